uniform sampler2D coarse;

in vec2 point;
out vec4 color;

void main() {
    vec3 way = normalize(sightLine(point));
    float depth = -eye.y;
    vec3 daylight = (ambient + lightColor * 0.3) * exp(-depth * 0.05);
    vec3 water = vec3(0.035, 0.2, 0.2) * (0.16 + 1.1 * square(saturate(way.y * 0.8 + 0.55)));

    float fan = atan(way.x, way.z) * 6.0 + point.x * (point.y - 1.0) * 0.9;
    float shafts = sin(fan * 3.0 + time * 0.7) * sin(fan * 5.0 - time * 0.45) * sin(fan * 2.0 + time * 0.2);
    water *= 1.0 + 0.4 * shafts * saturate(way.y + 0.5);

    // The underside of the waves, where it is near enough to be made out.
    float reach = (depth + 0.8) / max(way.y, 0.01);
    vec4 ripple = textureLod(coarse, way.xz * reach / 14.0, 0.0);
    water += vec3(0.3, 0.6, 0.6) * ramp(0.4, 0.8, ripple.y * 0.6 + ripple.z * 0.5) * exp(-reach * 0.22);
    color = vec4(develop(water * daylight), 1.0);
}
