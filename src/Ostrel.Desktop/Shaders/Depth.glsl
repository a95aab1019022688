// Scenery as the key light sees it.

#ifdef VERTEX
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
