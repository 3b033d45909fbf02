centroid in vec4 shaded;
#if !defined(SMALL)
centroid in vec3 sunlight;
centroid in vec3 sunPoint;
centroid in vec3 floorPoint;

#include "shadows.glsl"
#endif

out vec4 pixel;

void main()
{
#if defined(SMALL)
    pixel = shaded;
#else
    pixel = vec4(inShadows(shaded.rgb, sunlight, sunPoint, floorPoint), shaded.a);
#endif
}
