// A dome around the eye. What changes slowly across the sky is worked out here and not for every pixel.
layout(location = 0) in vec2 corner;    // azimuth in radians, square root of the elevation's share of a right angle

uniform vec3 patches[20];               // east, north, radius
uniform float drift;

out vec3 way;
out vec2 mapPlace;
out vec3 clear;
out vec4 sunlight;
out vec2 veils;

void main() {
    float elevation = corner.y * abs(corner.y) * PI / 2.0;
    vec2 level = vec2(sin(corner.x), cos(corner.x));
    way = vec3(level * cos(elevation), sin(elevation)).xzy;
    gl_Position = (viewProjection * vec4(way, 0.0)).xyww;
    mapPlace = vec2(corner.x / PI + drift, clamp(corner.y, 0.002, 0.998));

    float rise = max(way.y, 0.0);
    clear = skyColor(horizonColor(level), rise);

    float facing = saturate(dot(way, glowWay) * 0.5 + 0.5);
    float fromRight = dot(vec2(level.y, -level.x), lightWay.xz) * 0.5 + 0.5;
    sunlight = vec4(cloudLit * (1.15 - 0.6 * facing * facing) + glowColor * pow(facing, 40.0) * 0.6, fromRight);

    vec2 overhead = way.xz * 700.0 / (rise + 0.25);
    float gathered = 0.0;
    for (int i = 0; i < 20; i++) {
        vec2 off = (overhead - patches[i].xy) / patches[i].z;
        gathered += exp(-dot(off, off));
    }
    veils = vec2(max(deck, 0.42 * cumulus * min(gathered + 0.35, 1.0)), max(murk, 1.0 / (1.0 + rise * 0.009 / haze)));
}
