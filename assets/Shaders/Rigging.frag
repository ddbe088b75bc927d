// A wire is thinner than the pixel it is drawn with, and is made as much fainter.
in vec3 place;
in vec3 paint;
in vec4 air;
out vec4 color;

void main() {
    float cover = clamp(0.11 / (length(place) * pixelAngle), 0.0, 0.9);
    color = vec4(develop(mix(paint * (ambient + lightColor * 0.3), air.rgb, air.a)), 1.0) * cover;
}
