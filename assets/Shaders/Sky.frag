// The cloud map holds the low clouds' light from the left (r) and right (g), their cover (a), and the high layer's thickness (b).
uniform sampler2D clouds;

in vec3 way;
in vec2 mapPlace;
in vec3 clear;
in vec4 sunlight;
in vec2 veils;      // cover of the high layer, haze before the clouds
out vec4 color;

vec3 luminary() {
    vec3 off = (normalize(way) - lightWay) / max(discSize, 1e-4);
    float apart = dot(off, off);
    float disc = saturate((1.0 - apart) * discSize / pixelAngle * 0.4);
#ifdef NIGHT
    float seas = sin(off.x * 3.1 + 2.0 * sin(off.y * 2.7 + 1.0)) * sin(off.y * 3.7 + off.z * 3.3 + 1.5 * sin(off.z * 4.0));
    disc *= 1.0 - 0.5 * moonShown * ramp(0.0, 0.7, seas);
#endif
    return lightColor * (disc * mix(14.0, 6.0, moonShown) + mix(2.2, 0.4, moonShown) / (1.0 + apart * 0.3) + 0.13 / (1.0 + apart * 0.004))
        * saturate(discSize * 200.0);
}

void main() {
    vec4 map = texture(clouds, mapPlace);
    vec3 sky = clear + luminary();
    vec3 light = sky;

    float cover = ramp(0.0, 0.45, map.b + veils.x * 1.5 - 1.0);
    vec3 wisps = mix(sunlight.rgb * 0.6 + cloudShade, clear, 0.35);
    vec3 high = mix(wisps, deckColor * (0.55 + 1.7 * square(1.0 - map.b)), saturate(deck * 1.6));
    light = mix(light, high, cover * min(0.55 + deck, 1.0));

    vec3 low = sunlight.rgb * mix(map.r, map.g, sunlight.a) + mix(cloudShade, clear, 0.1) * map.a;
    light = light * (1.0 - map.a * cumulus) + low * cumulus;

    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    color = vec4(develop(mix(light, sky, veils.y)) + dither / 255.0, 1.0);
}
