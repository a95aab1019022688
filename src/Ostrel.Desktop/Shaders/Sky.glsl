// Fills whatever the scenery left empty.

PASSED vec2 place;

#ifdef VERTEX
void main()
{
    place = coverTarget() * 2.0 - 1.0;
}
#else
uniform vec4 rays[3]; // forward, to the right edge, to the top edge; in the sky's own, turned space
uniform vec4 sky[2];  // horizon, top

// Thin streaks of cloud. Each wave fits the circle a whole number of times, so the sky has no seam.
float clouds(vec3 ray)
{
    float bearing = atan(ray.x, ray.z);
    float bands = sin(ray.y * 70.0 + 2.2 * sin(bearing * 3.0) + 0.9 * sin(bearing * 8.0 + 1.0));
    float patches = sin(bearing * 7.0 + ray.y * 31.0) + 0.6 * sin(bearing * 12.0 - ray.y * 47.0);
    return 0.55 * smoothstep(0.7, 2.1, bands + patches) * smoothstep(0.0, 0.06, ray.y) * (1.0 - smoothstep(0.45, 0.9, ray.y));
}

void main()
{
    vec3 ray = normalize(rays[0].xyz + rays[1].xyz * place.x + rays[2].xyz * place.y);
    vec3 clear = mix(sky[0].rgb, sky[1].rgb, smoothstep(0.0, 0.45, ray.y));
    pixel = vec4(mix(clear, sky[0].rgb * 1.12, clouds(ray)), 1.0);
}
#endif
