uniform sampler2D noise;
uniform vec3 tone;
uniform vec2 mapOffset;

in vec3 local;
in vec3 place;
in vec3 facing;
in vec4 air;
out vec4 color;

void main() {
    vec2 map = local.xz + mapOffset;
    vec4 broad = texture(noise, map / 5120.0, -1.0) - 0.5;
    // Land is only ever seen from the side, so its detail is thrown on it from the side that it faces.
    vec2 side = facing.xz * facing.xz + 1e-5;
    vec4 close = mix(texture(noise, vec2(map.x, place.y * 2.6) / 640.0), texture(noise, vec2(map.y, place.y * 2.6) / 640.0),
        ramp(0.3, 0.7, side.x / (side.x + side.y))) - 0.5;
    vec2 bumps = broad.rg * 1.5 + close.rg * 1.1;
    vec3 normal = normalize(normalize(facing) + vec3(bumps.x, 0.0, bumps.y));
    float height = place.y + broad.b * 160.0;

    vec3 ground = mix(vec3(0.05, 0.08, 0.022), vec3(0.085, 0.065, 0.034), ramp(60.0, 300.0, height + broad.a * 400.0));
    ground = mix(ground, vec3(0.01, 0.024, 0.012), ramp(0.03, 0.1, broad.g + close.b * 0.5) * saturate(1.6 - height / 170.0));
    float bare = max(ramp(0.88, 0.76, normal.y + close.a * 0.2), ramp(24.0, 8.0, place.y + close.a * 50.0));
    ground = mix(ground, vec3(0.085, 0.082, 0.08) * (1.0 + 2.4 * close.b), bare);
    ground = mix(ground, vec3(0.7), ramp(640.0, 700.0, height + close.r * 300.0) * ramp(0.6, 0.8, normal.y));
    ground *= mix(0.3, 1.0, saturate(place.y / 7.0));
    ground = mix(ground, vec3(0.7), ramp(1.8, 0.6, place.y + close.g * 6.0 + 0.6 * sin(time * 0.8 + broad.r * 60.0)));

    // The shadows of clouds drift over the hills.
    float sunny = ramp(-0.5, 0.2, sin(map.x * (PI / 1280.0) + broad.r * 7.0 + time * 0.007) * sin(map.y * (PI / 2560.0) + broad.b * 4.0));
    vec3 light = ambient * (0.45 + 0.4 * normal.y) + lightColor * (saturate(dot(normal, lightWay)) * (0.25 + 0.95 * sunny));
    // Hills stand above the thickest of the haze, and what there is of it is blue.
    vec3 veil = air.a * mix(vec3(0.5, 0.62, 0.78), vec3(1.0), max(air.a * air.a, murk));
    color = vec4(develop(ground * tone * light * (1.0 - air.a) + air.rgb * veil), 1.0);
}
