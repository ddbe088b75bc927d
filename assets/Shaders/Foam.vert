// White water laid on the swell around and behind something that moves.
layout(location = 0) in vec4 corner;    // x, height at full speed, z, thickness of the foam

uniform mat4 placement;
uniform vec2 motion;                    // strength from 0 to 1, metres run

out vec3 froth;                         // place in the noise, thickness
out vec4 air;

void main() {
    vec3 place = (placement * vec4(corner.x, 0.0, corner.z, 1.0)).xyz;
    float surge = 1.0 + 0.3 * sin(time * 1.3 + corner.z * 0.21) * sin(time * 0.7 + corner.z * 0.37);
    place.y = swell(place.xz).x + 0.05 + corner.y * (0.25 + 0.75 * motion.x) * surge;
    froth = vec3(vec2(abs(corner.x) * 0.6 - corner.y * 1.6, (corner.z + motion.y) * 0.7) / 20.0, corner.w * (0.55 + 0.45 * motion.x));
    float range = length(place.xz) + 1e-3;
    air = vec4(develop(mix((ambient + lightColor * 0.4) * 0.95, horizonColor(place.xz / range), veilAt(range))), 1.0 - fogAt(range));
    // Drawn a little nearer than it is, so that the coarser mesh of the sea does not cut it.
    gl_Position = viewProjection * vec4(mix(place, eye, min(0.04, 2.5 / range)), 1.0);
}
