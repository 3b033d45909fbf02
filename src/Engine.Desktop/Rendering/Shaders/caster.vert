layout(location = 0) in vec3 position;

uniform mat4 model;
uniform mat4 worldToMap;

out float depth;

void main()
{
    vec3 point = (worldToMap * model * vec4(position, 1.0)).xyz;
    depth = point.z;
    gl_Position = vec4(point.xy * 2.0 - 1.0, 0.0, 1.0);
}
