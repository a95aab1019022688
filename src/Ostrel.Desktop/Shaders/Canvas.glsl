// The UI: a premultiplied picture times a premultiplied colour, greyed on request.

PASSED vec2 place;
flat PASSED vec4 shade;
flat PASSED float greyness;

#ifdef VERTEX
layout(location = 0) in vec4 corner; // pixels, then the place in the picture
layout(location = 1) in vec4 color;
layout(location = 2) in float grey;

uniform vec4 screen;

void main()
{
    place = corner.zw;
    shade = color;
    greyness = grey;
    gl_Position = vec4(corner.xy / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D atlas;

void main()
{
    vec4 color = texture(atlas, place) * shade;
    pixel = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.27, 0.5, 0.1))), greyness), color.a);
}
#endif
