uniform sampler2D sunDepths;
uniform sampler2D floorHeights;
uniform vec3 occlusionDepth;

const float LeastVariance = 0.0006;
const float LightLeak = 0.15;
const vec2 NearAndFar = vec2(0.8, 1.7);

// A colour in its kept shadows: the sun's and the darkness of corners.
vec3 inShadows(vec3 shaded, vec3 sunlight, vec3 sunPoint, vec3 floorPoint)
{
    // The map holds the blurred mean and variance of depth, so one sample gives a soft edge (Chebyshev's bound).
    vec2 spread = textureLod(sunDepths, sunPoint.xy, 0.0).xy;
    float variance = max(spread.y, LeastVariance);
    float behind = max(sunPoint.z - spread.x, 0.0);
    float sun = max(variance / (variance + behind * behind) - LightLeak, 0.0) / (1.0 - LightLeak);

    // A point lies in a corner to the degree that its surroundings, near and far, are higher than it is.
    vec2 above = max(textureLod(floorHeights, floorPoint.xy, 0.0).xy - floorPoint.z, 0.0);
    float occlusion = min(dot(above, NearAndFar), 1.0);

    return (shaded + sunlight * sun) * (1.0 - occlusionDepth * occlusion);
}
