in vec2 uv;

uniform sampler2D source;
uniform vec2 stride;

out vec4 pixel;

#if defined(SUN_DEPTHS)
const float Weights[5] = float[](1.0, 4.0, 6.0, 4.0, 1.0);

// Blurs the depths both ways at once into their mean and their variance; each depth must be squared before it is
// averaged with any other. The variance is found here, at full precision, since the map keeps half floats, in which the
// mean square less the squared mean of something well above the ground would be lost to rounding.
void main()
{
    vec2 moments = vec2(0.0);
    for (int row = 0; row < 5; row++)
    {
        for (int column = 0; column < 5; column++)
        {
            float depth = textureLod(source, uv + stride * vec2(column - 2, row - 2), 0.0).x;
            moments += Weights[row] * Weights[column] * vec2(depth, depth * depth);
        }
    }
    moments /= 256.0;
    pixel = vec4(moments.x, max(moments.y - moments.x * moments.x, 0.0), 0.0, 0.0);
}
#else
vec4 read(float taps)
{
#if defined(FLOOR_HEIGHTS)
    vec4 column = textureLod(source, uv + stride * taps, 0.0);
    return vec4(column.a > 0.5 ? 1.0 : column.r);
#else
    return textureLod(source, uv + stride * taps, 0.0);
#endif
}

void main()
{
    pixel = (6.0 * read(0.0) + 4.0 * (read(-1.0) + read(1.0)) + read(-2.0) + read(2.0)) / 16.0;
}
#endif
