uniform sampler2D coarse;
uniform sampler2D fine;
uniform vec4 blur;      // the mipmap level of each lay

in vec4 coarsePlaces;
in vec4 finePlaces;
in vec4 surface;
in vec3 place;
in vec4 air;
in vec4 turns;
in vec3 lightLevel;
out vec4 color;

vec4 lay(sampler2D tile, vec2 at, float level, vec2 away) {
    vec4 ripple = textureLod(tile, at, level) - 0.5;
    return vec4(ripple.x * away.y - ripple.y * away.x, dot(ripple.xy, away), ripple.zw);
}

// Two lays blended so that the mixture is as lively as either.
vec4 ripples(sampler2D tile, vec4 places, vec2 levels) {
    float outer = surface.w;
    return mix(lay(tile, places.xy, levels.x, turns.xy), lay(tile, places.zw, levels.y, turns.zw), outer)
        * (1.0 + 1.6 * outer * (1.0 - outer));
}

void main() {
    vec4 big = ripples(coarse, coarsePlaces, blur.xy);
#ifdef FINE
    // Small waves ride up on the large ones.
    vec4 small = ripples(fine, finePlaces - vec4(big.x * 0.02, big.z * 0.16, big.x * 0.02, big.z * 0.16), blur.zw);
    vec2 slope = surface.xy + (big.xy * 0.75 + small.xy * (0.75 + 0.9 * big.z)) * lightLevel.z;
    float grain = small.w * 1.3 + big.w * 0.8;
#else
    vec2 slope = surface.xy + big.xy * (1.05 * lightLevel.z);
    float grain = big.w * 1.5;
#endif

    vec3 sight = place - eye;
    float dip = -sight.y * inversesqrt(dot(sight, sight));
    float level = sqrt(1.0 - dip * dip);
    // At a low angle the backs of waves are hidden, and more of what is seen leans towards the eye.
    float facing = dip + slope.y * level + 0.11 * roughness + 0.05;
    facing = min(0.5 * (facing + sqrt(facing * facing + 0.016)), 1.0);
    float grazing = 1.0 - facing;
    float mirror = 0.025 + 0.88 * square(square(grazing)) * (0.25 + 0.75 * grazing);
    // Clouds are mirrored too, as a grey over the blue.
    vec3 sky = mix(skyColor(air.rgb, saturate(2.0 * facing - dip)), cloudShade + cloudLit * 0.08, 0.22);

    float crest = saturate(0.35 + surface.z * 0.3 + big.z * 1.1);
    vec3 body = waterColor * (0.6 + 0.7 * crest)
        + waterColor.rgg * vec3(0.5, 0.8, 0.6) * (translucence * crest * crest * saturate(facing * 2.0));
    vec3 light = mix(body, sky, mirror);

    // The slope that would throw the sun into the eye, and how near this one comes to it.
    vec2 miss = vec2(slope.x, facing - dip) + vec2(lightLevel.x, lightLevel.y - level) / max(lightWay.y + dip, 0.06)
        - vec2(0.0, 0.08 * level);
    float off = dot(miss, miss);
    float spark = 1.0 / (1.0 + off * 420.0);
    light += lightColor * (glitter * (mirror + 0.05) * (9.0 * spark * spark + 0.5 / square(1.0 + off * 14.0)));
    light += flashOn(place, vec3(0.0, 1.0, 0.0)) * (mirror * 0.35);

    float breaking = saturate((big.z + surface.z * 0.09 + whitecaps - 0.5) * 2.6);
    float foam = saturate((breaking * 0.75 + grain - 0.42) * 2.2) * saturate(breaking * 4.0) + breaking * 0.1;
    light = mix(light, (ambient + lightColor * 0.35) * 0.95, foam * 0.85);
    color = vec4(develop(mix(light, air.rgb, air.a)), 1.0);
}
