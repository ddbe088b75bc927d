uniform sampler2D noise;

in vec3 froth;
in vec4 air;
out vec4 color;

void main() {
    vec4 lace = texture(noise, froth.xy);
    float foam = ramp(0.0, 0.5, froth.z * 0.9 + lace.b * 1.3 + lace.a * 0.7 - 1.42);
    // Thin foam is the pale green of churned water.
    vec3 tone = mix(vec3(0.4, 0.56, 0.58), vec3(0.72 + 0.42 * lace.a), foam);
    color = vec4(air.rgb * tone, 1.0) * ((0.3 * min(froth.z, 1.0) + 0.68 * foam) * saturate(froth.z * 4.0) * air.a);
}
