// Averages the samples of each pixel.
uniform sampler2DMS picture;

out vec4 color;

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    color = 0.25 * (texelFetch(picture, pixel, 0) + texelFetch(picture, pixel, 1)
        + texelFetch(picture, pixel, 2) + texelFetch(picture, pixel, 3));
}
