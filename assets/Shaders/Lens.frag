// Water on the glass bends the finished picture.
uniform sampler2D picture;
uniform vec4 water;     // rain, wetness after a dip, seconds since the dip, milkiness of the sheet

in vec2 point;
out vec4 color;

vec3 scatter(vec2 cell) {
    vec3 p = fract(cell.xyx * vec3(0.1031, 0.103, 0.0973));
    p += dot(p, p.yxz + 33.33);
    return fract((p.xxy + p.yzz) * p.zyx);
}

// A drop to a cell, which lands, sags and dries. Yields the place within the drop, and its cover.
vec3 drops(vec2 glass, float cells, float amount) {
    glass *= cells;
    glass.y += fract(floor(glass.x) * 0.618) * 7.0;
    vec3 luck = scatter(floor(glass) + cells);
    float turn = time * 0.22 + luck.z * 9.0;
    float age = fract(turn);
    luck = fract(luck + floor(turn) * vec3(0.618, 0.414, 0.732));
    vec2 centre = vec2(0.3 + 0.4 * luck.x, 0.68 - 0.36 * age * age * luck.y);
    vec2 within = (fract(glass) - centre) / (0.09 + 0.17 * luck.y);
    within.x *= 1.1 + 0.22 * within.y;
    return vec3(within, 1.0) * (ramp(1.0, 0.75, dot(within, within)) * step(abs(within.y), 1.0)
        * saturate((amount - luck.z) * 6.0) * saturate(4.0 - 4.0 * age));
}

void main() {
    vec2 glass = point * vec2(halfWidth / halfHeight, 1.0);
    float amount = max(water.x * 0.5, water.y * 0.8);
    vec3 drop = drops(glass, 4.3, amount * 0.7) + drops(glass, 9.7, amount);
    vec2 bend = drop.xy * vec2(halfHeight / halfWidth, 1.0) * -0.03;
    float sheen = 0.0;
#ifdef WET
    // The sheet drains downwards with a ragged edge, and trails runnels.
    float ragged = sin(glass.x * 5.0 + 2.0 * sin(glass.x * 2.3)) * 0.16 + sin(glass.x * 17.0 + sin(glass.x * 7.0) * 2.0) * 0.07;
    float under = 1.25 - water.z * (1.2 + 0.5 * water.z) + ragged * (0.6 + water.z) - glass.y;
    float sheet = ramp(0.0, 0.1, under);
    float runnel = sin(glass.x * 23.0 + 1.6 * sin(glass.y * 4.0 + glass.x * 9.0 + water.z * 6.0));
    float wave = sin(glass.y * 11.0 + water.z * 19.0 + runnel);
    bend = mix(bend + vec2(runnel * 0.002 * saturate(1.0 + under), 0.0), vec2(runnel * 0.004, wave * 0.008), sheet) * water.y;
    bend.y += sheet * (1.0 - sheet) * 0.12 * water.y;
    sheen = sheet * (1.0 - sheet) * 0.5 * water.y + sheet * water.w * 12.0;
    drop *= 1.0 - sheet;
#endif
    vec3 seen = texture(picture, point * 0.5 + 0.5 + bend).rgb;
    color = vec4(seen * (1.0 - 0.22 * dot(drop.xy, drop.xy) + 0.2 * drop.y * drop.y * drop.y + sheen), 1.0);
}
