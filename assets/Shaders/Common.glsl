// Comes before every shader. Positions are in metres: x east and z north of the eye, y above the mean sea.
// Colours are linear until develop() turns them into what the screen shows.

// The same fields in the same order as FrameUniforms.
layout(std140) uniform Frame {
    mat4 viewProjection;
    vec3 viewRight;     float halfWidth;
    vec3 viewUp;        float halfHeight;
    vec3 viewForward;   float pixelAngle;
    vec3 eye;           float time;
    vec3 lightWay;      float glitter;
    vec3 lightColor;    float discSize;
    vec3 ambient;       float stars;
    vec3 zenith;        float moonShown;
    vec3 horizon;       float haze;
    vec3 glowWay;       float fogStart;
    vec3 glowColor;     float fogRate;
    vec3 cloudLit;      float cumulus;
    vec3 cloudShade;    float deck;
    vec3 deckColor;     float murk;
    vec3 waterColor;    float translucence;
    vec3 flashPlace;    float roughness;
    vec3 flashColor;    float whitecaps;
    vec4 swells[8];     // wave vector, phase at the eye, amplitude
    float swellAtEye;
};

const float PI = 3.14159265;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float square(float x) { return x * x; }

// As smoothstep, which is undefined when it runs downwards.
float ramp(float from, float to, float x) {
    float t = saturate((x - from) / (to - from));
    return t * t * (3.0 - 2.0 * t);
}

float hash(float n) { return fract(sin(n * 12.9898) * 43758.5453); }

vec3 develop(vec3 light) {
    vec3 squared = light * light;
    return sqrt(light * inversesqrt(0.85 + squared));
}

// The line of sight through a point of the screen, from -1 to 1 on both axes.
vec3 sightLine(vec2 point) {
    return viewForward + viewRight * (point.x * halfWidth) + viewUp * (point.y * halfHeight);
}

// The sky at the horizon in a level direction, which is also the colour of haze that way.
vec3 horizonColor(vec2 way) {
    float towards = dot(way, glowWay.xz) * 0.5 + 0.5;
    float narrow = square(square(towards));
    return horizon + glowColor * (0.22 * towards * towards + 0.78 * narrow * narrow);
}

vec3 skyColor(vec3 low, float rise) {
    float share = 1.0 / (1.0 + rise * 3.2);
    // The glow around a low sun hugs the horizon, and its red the most.
    vec3 glow = 1.0 / (1.0 + rise * vec3(7.5, 5.6, 4.0));
    return mix(zenith, horizon, share * share) + (low - horizon) * glow * glow;
}

float fogAt(float range) {
    float fog = saturate((range - fogStart) * fogRate);
    return fog * (2.0 - fog);
}

// How much of a thing at this range is lost in haze and fog.
float veilAt(float range) { return 1.0 - exp(-range * haze) * (1.0 - fogAt(range)); }

// What a fire or a gun's flash adds to a surface.
vec3 flashOn(vec3 place, vec3 normal) {
    vec3 way = flashPlace - place;
    float spread = dot(way, way);
    return flashColor * (saturate(dot(normal, way) * inversesqrt(spread) * 0.7 + 0.3) / (spread + 150.0));
}

// The height of the sea and its slope along x and z. Waves too short for the sea's mesh at that range are left out.
vec3 swell(vec2 place) {
    float range = length(place);
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 8; i++) {
        vec4 wave = swells[i];
        float phase = dot(wave.xy, place) + wave.z;
        float crest = exp(sin(phase) - 1.0) * wave.w * saturate(1.7 - range * length(wave.xy) * 0.05);
        sum += vec3(crest, wave.xy * (crest * cos(phase)));
        sum.x -= 0.466 * wave.w * saturate(1.7 - range * length(wave.xy) * 0.05);
    }
    // The boat rides the wave she is on, so near her the sea is measured from that wave, and never tops the eye.
    sum.x -= swellAtEye / (1.0 + range * range * 0.0006);
    float room = 0.7 * abs(eye.y) + 0.025 * range;
    sum.x *= sum.x > 0.0 ? inversesqrt(1.0 + square(sum.x / room)) : 1.0;
    return sum;
}
