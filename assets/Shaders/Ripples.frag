// One repeating tile of wind waves at this moment: slope (rg), height (b) and a fine grain for foam (a).
uniform sampler2D noise;
uniform float beat;     // wraps at 2 pi

in vec2 point;
out vec4 color;

void main() {
    vec2 place = point * PI + (texture(noise, point * 0.5).rg - 0.5) * 0.13;
    vec2 slope = vec2(0.0);
    float height = 0.0;
    for (int size = 0; size < 8; size++) {
        for (int way = 0; way < 5; way++) {
            float n = float(size * 5 + way);
            float wanted = 2.6 * pow(1.078, n);
            float heading = 1.7 * sin(n * 2.39996) + PI * float(way & 1) * step(12.0, n);
            // Whole numbers of waves across the tile, and of turns to a beat, so that it repeats in space and time.
            vec2 k = round(wanted * vec2(sin(heading), cos(heading)));
            float phase = dot(k, place) + round(sqrt(wanted) * 24.0) * beat + n * n * 0.7;
            float swing = sin(phase) * 0.5 + 0.5;
            float lean = cos(phase) * (0.25 + 0.75 * swing);
            vec2 along = k / length(k);
            slope += along * lean;
            height += (swing * (0.25 + 0.375 * swing) - 0.265) * 2.0 / wanted;
            // Each wave draws the shorter ones towards its crest, which is what makes crests sharp.
            place += along * (lean * 0.16 / wanted);
        }
    }
    // The grain adds ripples too small and too many to be summed, and breaks up the order of those that are.
    vec4 grain = texture(noise, place / PI + vec2(0.0, beat / PI));
    slope += (grain.ba - 0.5) * 7.0;
    color = vec4(0.5 + vec3(slope * 0.075, height * 0.55), grain.b);
}
