in float depth;

out vec4 pixel;

// Blended by minimum, which keeps the surface nearest the sun without a depth buffer.
void main()
{
    pixel = vec4(depth);
}
