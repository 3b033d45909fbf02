// All shading that does not depend on a shadow is done here, per vertex: models are finely tessellated, and a
// machine without a graphics card pays dearly for every instruction of the fragment stage. Small things, whose
// triangles cover a few pixels each, look up their shadows here too.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 colour;

uniform mat4 model;
uniform mat4 viewProjection;
uniform mat4 worldToSun;
uniform mat4 worldToFloor;
uniform vec4 tint;
uniform float shadowOffset;
uniform vec3 towardsSun;
uniform vec3 towardsEye;
uniform vec3 sunColour;
uniform vec3 skyColour;
uniform vec3 bounceColour;

centroid out vec4 shaded;
#if defined(SMALL)
#include "shadows.glsl"
#else
centroid out vec3 sunlight;
centroid out vec3 sunPoint;
centroid out vec3 floorPoint;
#endif

const float Wrap = 0.25;
const float ShadeSaturation = 0.22;
const float Gloss = 0.10;
const float Rim = 0.10;
const float OcclusionOffset = 0.07;

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 n = normalize(mat3(model) * normalAndGlow.xyz);
    float glow = normalAndGlow.w;
    vec4 surface = colour * tint;

    // Shade deepens a colour instead of greying it, as light bouncing about inside a painted toy would.
    float brightest = max(max(surface.r, surface.g), max(surface.b, 0.01));
    vec3 deepened = surface.rgb * mix(vec3(1.0), surface.rgb / brightest, ShadeSaturation);

    float facing = clamp((dot(n, towardsSun) + Wrap) / (1.0 + Wrap), 0.0, 1.0);
    float edge = 1.0 - max(dot(n, towardsEye), 0.0);
    float highlight = max(dot(n, normalize(towardsSun + towardsEye)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;

    vec3 fill = mix(bounceColour, skyColour, n.y * 0.5 + 0.5);
    vec3 inShade = deepened * fill + skyColour * (Rim * edge * edge * edge * (1.0 - n.y * n.y));
    vec3 inSun = (surface.rgb * sunColour + (surface.rgb - deepened) * fill) * facing + Gloss * highlight * highlight;

    shaded = vec4(mix(inShade, surface.rgb, glow), 1.0) * surface.a;
    vec3 sunlit = inSun * (1.0 - glow) * surface.a;
    vec3 onSunMap = (worldToSun * vec4(world + n * shadowOffset, 1.0)).xyz;
    vec3 onFloorMap = (worldToFloor * vec4(world + n * OcclusionOffset * vec3(1.0, 0.3, 1.0), 1.0)).xyz;
    onFloorMap.z = max(onFloorMap.z, 0.0) + glow;
#if defined(SMALL)
    shaded.rgb = inShadows(shaded.rgb, sunlit, onSunMap, onFloorMap);
#else
    sunlight = sunlit;
    sunPoint = onSunMap;
    floorPoint = onFloorMap;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
