uniform sampler2D sunDepths;
uniform sampler2D floorHeights;
uniform vec3 occlusionDepth;

const float LeastVariance = 0.0006;
const float LightLeak = 0.15;
const vec2 NearAndFar = vec2(0.8, 1.7);

// The mean and mean square of depth at a point of the sun's map, which holds the mean and variance of each texel. The
// four texels around the point are blended by hand, as moments: blended as variances, they would dip between texels.
vec2 sunMoments(vec2 point)
{
    ivec2 size = textureSize(sunDepths, 0);
    vec2 texel = point * vec2(size) - 0.5;
    vec2 across = fract(texel);
    ivec2 corner = ivec2(floor(texel));
    vec2 moments = vec2(0.0);
    for (int row = 0; row < 2; row++)
    {
        for (int column = 0; column < 2; column++)
        {
            vec2 spread = texelFetch(sunDepths, clamp(corner + ivec2(column, row), ivec2(0), size - 1), 0).xy;
            vec2 weights = mix(1.0 - across, across, vec2(column, row));
            moments += weights.x * weights.y * vec2(spread.x, spread.y + spread.x * spread.x);
        }
    }
    return moments;
}

// A colour in its kept shadows: the sun's and the darkness of corners.
vec3 inShadows(vec3 shaded, vec3 sunlight, vec3 sunPoint, vec3 floorPoint)
{
    // The blurred mean and mean square of depth give a soft edge from one look at the map (Chebyshev's bound).
    vec2 moments = sunMoments(sunPoint.xy);
    float variance = max(moments.y - moments.x * moments.x, LeastVariance);
    float behind = max(sunPoint.z - moments.x, 0.0);
    float sun = max(variance / (variance + behind * behind) - LightLeak, 0.0) / (1.0 - LightLeak);

    // A point lies in a corner to the degree that its surroundings, near and far, are higher than it is.
    vec2 above = max(textureLod(floorHeights, floorPoint.xy, 0.0).xy - floorPoint.z, 0.0);
    float occlusion = min(dot(above, NearAndFar), 1.0);

    return (shaded + sunlight * sun) * (1.0 - occlusionDepth * occlusion);
}
