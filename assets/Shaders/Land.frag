uniform sampler2D noise;
uniform vec3 tone;

in vec3 local;
in vec3 place;
in vec3 facing;
in vec4 air;
uniform vec2 mapOffset;
out vec4 color;

void main() {
    vec2 map = local.xz + mapOffset;
    // Height is mixed in so that slopes seen from the sea keep their detail.
    vec4 broad = texture(noise, (map + place.y * 2.0) / 5120.0) - 0.5;
    vec4 close = texture(noise, (map + vec2(place.y, -place.y) * 2.5) / 640.0) - 0.5;
    vec3 normal = normalize(normalize(facing) + vec3(broad.r, 0.0, broad.g) * 0.7 + vec3(close.r, 0.0, close.g) * 0.55);
    float height = place.y + broad.b * 90.0;

    vec3 ground = mix(vec3(0.075, 0.115, 0.035), vec3(0.15, 0.115, 0.06), smoothstep(40.0, 260.0, height + broad.a * 300.0));
    ground = mix(ground, vec3(0.022, 0.045, 0.022), smoothstep(0.06, 0.16, broad.g + close.b * 0.5) * saturate(1.5 - height / 180.0));
    float bare = max(smoothstep(0.9, 0.76, normal.y), smoothstep(22.0, 6.0, place.y + close.a * 34.0));
    ground = mix(ground, vec3(0.15, 0.14, 0.13) * (1.0 + 1.6 * close.b), bare);
    ground = mix(ground, vec3(0.75), smoothstep(620.0, 720.0, height + close.r * 260.0) * smoothstep(0.6, 0.8, normal.y));
    ground *= mix(0.35, 1.0, saturate(place.y / 5.0));
    ground = mix(ground, vec3(0.8), smoothstep(1.8, 0.6, place.y + close.g * 5.0 + 0.6 * sin(time * 0.8 + broad.r * 60.0)));

    vec3 light = ambient * (0.55 + 0.45 * normal.y) + lightColor * saturate(dot(normal, lightWay));
    color = vec4(develop(mix(ground * tone * light, air.rgb, air.a)), 1.0);
}
