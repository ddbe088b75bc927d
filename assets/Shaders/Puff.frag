// The atlas holds light from above (r), turbulence (g) and density (a).
uniform sampler2D puffs;

in vec4 spot;
in vec3 lit;
in vec3 shaded;
in vec2 cover;
out vec4 color;

void main() {
    vec4 puff = texture(puffs, spot.xy);
    float opacity = puff.a * cover.x;
    float flame = saturate(spot.w * (0.55 + 0.85 * puff.g) * (0.4 + 0.6 * puff.a));
    vec3 fire = clamp(flame * vec3(2.3, 1.45, 1.25) - vec3(0.15, 0.2, 0.5), 0.0, 1.0) * cover.y;
    color = vec4(mix(shaded, lit, puff.r) * (1.0 - fire.r) + fire, 1.0 - 0.3 * fire.r) * opacity;
}
