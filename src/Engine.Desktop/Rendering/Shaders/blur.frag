in vec2 uv;

uniform sampler2D source;
uniform vec2 stride;

out vec4 pixel;

vec4 read(float taps)
{
#if defined(SUN_DEPTHS)
    float depth = textureLod(source, uv + stride * taps, 0.0).x;
    return vec4(depth, depth * depth, 0.0, 0.0);
#elif defined(FLOOR_HEIGHTS)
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
