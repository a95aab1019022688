// Comes before every shader. Each file holds both stages; VERTEX tells which is being compiled.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
out vec4 pixel;
#endif

uniform mat4 toClip;

#ifdef VERTEX
// The corner of one triangle that covers the whole target, from 0 to 1 across it.
vec2 coverTarget()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
    return corner;
}
#endif
