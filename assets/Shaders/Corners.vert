// Four triangles in the corners of a rounded opening, as near as can be, so that nothing is worked out behind them.
uniform vec3 opening;   // half its width and height, and the width of its rounding, on a screen from -1 to 1

void main() {
    const float cut = 0.585;
    int corner = gl_VertexID / 3, tip = gl_VertexID % 3;
    vec2 at = opening.xy - cut * opening.zy * vec2(tip == 1, tip == 2);
    gl_Position = vec4(at * (vec2(corner & 1, corner >> 1) * 2.0 - 1.0), -1.0, 1.0);
}
