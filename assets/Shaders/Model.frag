uniform sampler2D noise;
uniform float grain;        // repeats of the weathering to a metre

in vec3 local;
in vec3 place;
in vec3 facing;
in vec3 paint;
in vec4 air;
out vec4 color;

#ifdef SHADOWED
uniform sampler2DShadow shadows;
uniform mat4 toShadow;
uniform float shadowTexel;  // in metres

float sunShare(vec3 normal) {
    // Looked up a little off the surface, which would otherwise shade itself.
    vec3 at = (toShadow * vec4(place + (normal * 1.6 + lightWay) * shadowTexel, 1.0)).xyz;
    vec3 reach = abs(at);
    return max(texture(shadows, at * 0.5 + 0.5), step(1.0, max(reach.x, max(reach.y, reach.z))));
}
#else
float sunShare(vec3 normal) { return 1.0; }
#endif

void main() {
    vec3 normal = normalize(facing);
    // Salt and soot take the edge off every colour, the palest most, which also keeps ships apart from the clouds.
    vec3 albedo = mix(paint, vec3(dot(paint, vec3(0.3, 0.6, 0.1))), 0.25) * 0.9 / (1.0 + 1.7 * paint.g);
    vec3 sky = ambient * (0.58 + 0.4 * normal.y + 0.12 * dot(normal.xz, lightWay.xz));
    vec3 sun = lightColor * sunShare(normal);
    vec3 light = sky + sun * saturate(dot(normal, lightWay)) + flashOn(place, normal);
#ifdef NEAR
    // Stains run down upright plates and lie in blotches on decks.
    float level = square(normal.y);
    vec4 wear = texture(noise, mix(vec2(local.z + local.x * 0.7, local.y * 0.16), local.zx * vec2(0.5, 1.0), step(0.6, level)) * grain);
    albedo *= 0.72 + 0.56 * wear.r;
    albedo = mix(albedo, vec3(0.13, 0.055, 0.025) * (0.4 + 2.0 * paint.g), ramp(0.63, 0.85, wear.g) * (0.35 - 0.25 * level));

    vec3 toEye = normalize(eye - place);
    float gleam = square(square(square(square(saturate(dot(normal, normalize(toEye + lightWay)))))));
    float rim = square(square(1.0 - saturate(dot(normal, toEye))));
    vec3 shine = (sun * (gleam * gleam * 0.16) + sky * (0.012 + rim * 0.1)) * (0.4 + wear.b) * saturate(paint.g * 14.0 + 0.25);
#else
    vec3 shine = sky * 0.012;
#endif
    color = vec4(develop(mix(albedo * light + shine, air.rgb, air.a)), 1.0);
}
