#include "placement.glsl"

void main()
{
    vec3 position, normal;
    place(position, normal);
    gl_Position = project(position);
}
