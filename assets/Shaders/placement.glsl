// Where a mesh's vertices are. World positions are measured from the eye, which keeps them exact 200 m down.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aLight;

uniform mat4 uViewProjection;
uniform vec4 uClipPlane;
uniform vec4 uCut;

#ifdef JOINTED
uniform mat4 uJoints[32];

void place(out vec3 position, out vec3 normal)
{
    mat4 joint = uJoints[int(aLight.a * 255.0 + 0.5) & 31];
    position = (joint * vec4(aPosition, 1.0)).xyz;
    normal = mat3(joint) * aNormal;
}
#else
uniform mat4 uModel;
uniform mat4 uNormalMatrix;

void place(out vec3 position, out vec3 normal)
{
    position = (uModel * vec4(aPosition, 1.0)).xyz;
    normal = mat3(uNormalMatrix) * aNormal;
}
#endif

vec4 project(vec3 position)
{
    gl_ClipDistance[0] = dot(uClipPlane, vec4(position, 1.0));
    gl_ClipDistance[1] = dot(uCut, vec4(position, 1.0));
    return uViewProjection * vec4(position, 1.0);
}
