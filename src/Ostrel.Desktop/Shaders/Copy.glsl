// Copies a picture with its depth.

uniform vec4 look; // shift, vignette
noperspective PASSED vec2 place;

#ifdef VERTEX
void main()
{
    place = coverTarget() - look.xy;
}
#else
uniform sampler2D colors;
uniform sampler2D depths;
uniform vec4 shade;

void main()
{
    vec2 offCentre = place - 0.5;
    float dimming = look.z * smoothstep(0.06, 0.5, dot(offCentre, offCentre));
    pixel = texture(colors, place) * vec4(shade.rgb * (1.0 - dimming), 1.0);
    gl_FragDepth = texture(depths, clamp(place, 0.0001, 0.9999)).r;
}
#endif
