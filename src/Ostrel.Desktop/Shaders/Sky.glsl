// Fills whatever the scenery left empty.

PASSED vec2 place;

#ifdef VERTEX
void main()
{
    place = coverTarget() * 2.0 - 1.0;
}
#else
uniform vec4 rays[3]; // forward, to the right edge, to the top edge
uniform vec4 sky[2];  // horizon, top

void main()
{
    float height = normalize(rays[0].xyz + rays[1].xyz * place.x + rays[2].xyz * place.y).y;
    pixel = vec4(mix(sky[0].rgb, sky[1].rgb, smoothstep(0.0, 0.45, height)), 1.0);
}
#endif
