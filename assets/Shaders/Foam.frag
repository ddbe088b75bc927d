uniform sampler2D noise;

in vec3 froth;
in vec4 air;
out vec4 color;

void main() {
    vec4 lace = texture(noise, froth.xy);
    float foam = smoothstep(0.0, 0.55, froth.z + lace.b * 0.9 + lace.a * 0.6 - 1.15) * 0.85 + 0.14 * froth.z;
    color = vec4(air.rgb, 1.0) * (foam * saturate(froth.z * 5.0) * air.a);
}
