// Each drop is one thin triangle that falls through a box ahead of the eye, the farther the longer the lens.
layout(location = 0) in vec4 drop;      // place in the box, which corner

uniform float size;

out vec4 tint;

void main() {
    const vec3 box = vec3(16.0, 10.0, 16.0);
    vec3 fall = vec3(size * 13.0, -9.0 - 3.0 * drop.x, size * 5.0);
    vec3 centre = viewForward * (2.6 / halfHeight);
    vec3 within = fract(drop.xyz + (fall * time - centre) / box) - 0.5;
    vec3 place = centre + within * box;
    float range = length(place);
    place -= fall * (drop.w == 0.0 ? 0.045 : 0.0);
    place += viewRight * (drop.w * max(size * 0.008, range * pixelAngle * 0.7));
    gl_Position = viewProjection * vec4(place + eye, 1.0);
    tint = vec4(develop(horizon * 1.5 + ambient * 0.3), 1.0) * (0.34 * ramp(0.8, 2.0, range) * saturate(1.1 - 1.6 * length(within)));
}
