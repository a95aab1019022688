// Stretches a picture over the target.

noperspective PASSED vec2 place;

#ifdef VERTEX
void main()
{
    place = coverTarget();
}
#else
uniform sampler2D colors;

void main()
{
    pixel = texture(colors, place);
}
#endif
