// Scenery as the key light sees it.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 3) in mat3x4 toWorld;

void main()
{
    gl_Position = toClip * vec4(vec4(position, 1.0) * toWorld, 1.0);
}
#else
void main()
{
    pixel = vec4(1.0);
}
#endif
