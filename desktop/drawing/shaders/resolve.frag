in vec2 texel;

uniform sampler2DMS picture;

out vec4 result;

void main() {
    ivec2 pixel = ivec2(texel * vec2(textureSize(picture)));
    result = 0.25 * (texelFetch(picture, pixel, 0) + texelFetch(picture, pixel, 1)
        + texelFetch(picture, pixel, 2) + texelFetch(picture, pixel, 3));
}
