layout(location = 0) in vec3 place;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 matter;    // albedo, opacity
layout(location = 3) in float heat;     // from 0 for smoke to 1 for white flame

out vec4 spot;                          // place in the atlas, height above the sea, heat
out vec3 lit;
out vec3 shaded;
out vec2 cover;                         // opacity, share that fog lets through

void main() {
    float range = length(place.xz) + 1e-3;
    vec3 air = horizonColor(place.xz / range);
    float veil = veilAt(range);
    vec3 flash = flashOn(place, normalize(flashPlace - place + 1e-3)) * 0.3;
    lit = develop(mix(matter.rgb * (ambient * 1.15 + lightColor * 0.75 + flash * 0.3), air, veil));
    shaded = develop(mix(matter.rgb * (ambient * 0.5 + flash), air, veil));
    spot = vec4(corner, place.y, heat);
    cover = vec2(matter.a, 1.0 - fogAt(range * 0.7));
    gl_Position = viewProjection * vec4(place, 1.0);
}
