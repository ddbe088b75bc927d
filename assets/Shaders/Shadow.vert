layout(location = 0) in vec3 position;

uniform mat4 placement;
uniform mat4 toShadow;

void main() { gl_Position = toShadow * (placement * vec4(position, 1.0)); }
