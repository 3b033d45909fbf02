layout(location = 0) in vec3 position;
layout(location = 1) in vec4 uvAndPlace;
layout(location = 2) in vec4 colour;

uniform mat4 viewProjection;
uniform float topRowFirst;

out vec2 uv;
out vec2 fromCentre;
out vec4 tint;

void main()
{
    uv = vec2(uvAndPlace.x, mix(uvAndPlace.y, 1.0 - uvAndPlace.y, topRowFirst));
    fromCentre = uvAndPlace.zw - 0.5;
    tint = vec4(colour.rgb, 1.0) * colour.a;
    gl_Position = viewProjection * vec4(position, 1.0);
}
