// For what leaves nothing but its depth.
void main() {}
