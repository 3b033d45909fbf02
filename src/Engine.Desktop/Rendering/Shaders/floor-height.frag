in float depth;

out vec4 pixel;

// Red is blended by maximum: the highest surface below the cut at height 1. Alpha is summed: tops less undersides
// above the cut, which is positive inside a wall or a trunk and zero beneath a canopy or a hanging lamp.
void main()
{
    pixel = depth < 1.0 ? vec4(depth, 0.0, 0.0, 0.0) : vec4(0.0, 0.0, 0.0, gl_FrontFacing ? 1.0 : -1.0);
}
