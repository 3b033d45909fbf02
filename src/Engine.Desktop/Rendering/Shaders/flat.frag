in vec2 uv;
in vec2 fromCentre;
in vec4 tint;

uniform sampler2D picture;
uniform sampler2D mask;
uniform float fillAmount;
uniform float maskSize;
uniform float ratio;
uniform float cornerRadius;

out vec4 pixel;

const float Tau = 6.2831853;

// The share of this pixel that lies inside a shape, from the signed distance to the shape's edge.
float inside(float gap)
{
    return clamp(0.5 - gap / max(fwidth(gap), 1e-5), 0.0, 1.0);
}

void main()
{
    pixel = texture(picture, uv) * tint;
#if defined(Additive)
    pixel.a = 0.0;
#elif defined(RadialFill)
    float turn = fract(atan(fromCentre.x, fromCentre.y) / Tau + 1.0);
    float pixelsPerTurn = Tau * length(fromCentre) / length(dFdx(fromCentre));
    pixel *= fillAmount >= 1.0 ? 1.0 : clamp((fillAmount - turn) * pixelsPerTurn, 0.0, 1.0);
#elif defined(MaskReveal)
    vec2 onMask = fromCentre / max(maskSize, 1e-4);
    float within = step(max(abs(onMask.x), abs(onMask.y)), 0.5);
    pixel *= texture(mask, vec2(0.5 + onMask.x, 0.5 - onMask.y)).a * within;
#elif defined(RoundedRect)
    vec2 size = vec2(ratio, 1.0);
    float radius = min(cornerRadius, min(size.x, size.y) / 2.0);
    vec2 corner = (abs(fromCentre) - 0.5) * size + radius;
    pixel *= inside(length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius);
#endif
}
