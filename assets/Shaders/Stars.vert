layout(location = 0) in vec4 star;      // direction, brightness

uniform sampler2D clouds;
uniform float drift;

out vec4 tint;

void main() {
    vec4 map = textureLod(clouds, vec2(atan(star.x, star.z) / PI + drift, sqrt(asin(star.y) * 2.0 / PI)), 0.0);
    float twinkle = 0.85 + 0.15 * sin(time * 5.0 + star.x * 900.0);
    float shine = star.w * stars * twinkle * (1.0 - map.a) * ramp(0.01, 0.16, star.y);
    tint = vec4(mix(vec3(0.75, 0.85, 1.0), vec3(1.0, 0.9, 0.8), hash(star.x)) * shine, 0.0);
    gl_Position = (viewProjection * vec4(star.xyz, 0.0)).xyww;
    gl_PointSize = (1.0 + star.w) * halfHeight / pixelAngle / 360.0;
}
