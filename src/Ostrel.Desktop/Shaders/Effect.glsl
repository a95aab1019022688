// Shadows, particles and beams: a premultiplied picture times a premultiplied colour.

PASSED vec2 place;
PASSED vec4 shade;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main()
{
    place = uv;
    shade = color;
    gl_Position = toClip * vec4(position, 1.0);
}
#else
uniform sampler2D atlas;

void main()
{
    pixel = texture(atlas, place) * shade;
}
#endif
