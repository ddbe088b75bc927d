// One ring of the sea, an octave of range deep. SeaPainter says how the ripples are laid on it.
layout(location = 0) in vec3 corner;    // across the view from -1 to 1, range, way through the ring from 0 to 1

uniform vec2 sector;                    // heading, half the angle covered
uniform vec4 layScale[4];               // coarse inner, coarse outer, fine inner, fine outer: scale, offset
uniform vec2 polar;                     // for the inner and outer lay: 1 by bearing and range, 0 by east and north

out vec4 coarsePlaces;
out vec4 finePlaces;
out vec4 surface;                       // slope to the right and away, height, way through the ring
out vec3 place;
out vec4 air;                           // colour of the horizon, share lost in it
out vec4 turns;                         // from each lay's axes to right and away
out vec3 lightLevel;                    // the light's direction to the right and away, the steepness of the ripples

void main() {
    float bearing = sector.x + corner.x * sector.y;
    vec2 away = vec2(sin(bearing), cos(bearing));
    vec2 right = vec2(away.y, -away.x);
    vec2 level = away * corner.y;
    vec3 wave = swell(level);
    place = vec3(level.x, wave.x, level.y);
    gl_Position = viewProjection * vec4(place, 1.0);

    // The face of a swell fills more of the picture than level water would, and is given more ripples to match.
    float raised = 0.55 * wave.x / (max(eye.y, 1.5) + abs(wave.x));
    vec2 around = vec2(corner.x * sector.y, corner.y * (1.0 + raised));
    vec4 laid = vec4(mix(level, around, polar.x), mix(level, around, polar.y));
    coarsePlaces = laid * vec4(layScale[0].xy, layScale[1].xy) + vec4(layScale[0].zw, layScale[1].zw);
    finePlaces = laid * vec4(layScale[2].xy, layScale[3].xy) + vec4(layScale[2].zw, layScale[3].zw);
    turns = vec4(mix(away, vec2(0.0, 1.0), polar.x), mix(away, vec2(0.0, 1.0), polar.y));
    surface = vec4(dot(wave.yz, right), dot(wave.yz, away), wave.x, ramp(0.0, 1.0, corner.z));
    lightLevel = vec3(dot(lightWay.xz, right), dot(lightWay.xz, away), roughness * (0.4 + 0.6 / (1.0 + corner.y / 220.0)));
    // Haze alone never quite takes the horizon away.
    air = vec4(horizonColor(away), max(veilAt(min(corner.y, 5000.0)) * saturate(0.6 + haze * 1500.0), fogAt(corner.y)));
}
