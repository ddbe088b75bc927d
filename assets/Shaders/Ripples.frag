// One repeating tile of wind waves at this moment: slope (rg), height (b) and a fine grain for foam (a).
uniform sampler2D noise;
uniform float beat;     // wraps at 2 pi

in vec2 point;
out vec4 color;

vec2 place;
vec2 slope = vec2(0.0);
float height = 0.0;

void addWave(float n) {
    float wanted = 2.6 * pow(1.098, n);
    float heading = 1.7 * sin(n * 2.39996) + PI * mod(n, 2.0) * step(10.0, n);
    // Whole numbers of waves across the tile, and of turns to a beat, so that it repeats in space and time.
    vec2 k = round(wanted * vec2(sin(heading), cos(heading)));
    float turns = (dot(k, place) + round(sqrt(wanted) * 24.0) * beat + n * n * 0.7) / (2.0 * PI);
    // A quartic stands in for the sine: 0 in the trough and 1 on the crest, which is the narrower of the two.
    float x = fract(turns) * 2.0 - 1.0;
    float arch = 1.0 - x * x;
    float swing = arch * arch;
    float lean = -2.6 * x * arch * (0.3 + 0.7 * swing);
    vec2 along = k / length(k);
    slope += along * lean;
    height += (swing * (0.25 + 0.375 * swing) - 0.286) * (2.2 / wanted);
    // Each wave draws the shorter ones towards its crest, which is what makes crests sharp.
    place += along * (lean * (0.16 / wanted));
}

// Written out, not looped, so that all that depends on n alone is worked out when the shader is compiled.
#define FOUR_WAVES(n) addWave(n); addWave(n + 1.0); addWave(n + 2.0); addWave(n + 3.0);

void main() {
    place = point * PI + (texture(noise, point * 0.5).rg - 0.5) * 0.13;
    FOUR_WAVES(0.0) FOUR_WAVES(4.0) FOUR_WAVES(8.0) FOUR_WAVES(12.0)
    FOUR_WAVES(16.0) FOUR_WAVES(20.0) FOUR_WAVES(24.0) FOUR_WAVES(28.0)
    // The grain adds ripples too small and too many to be summed, and breaks up the order of those that are.
    vec4 grain = texture(noise, place / PI + vec2(0.0, beat / PI));
    slope += (grain.ba - 0.5) * 6.5;
    color = vec4(0.5 + vec3(slope * 0.083, height * 0.55), grain.b);
}
