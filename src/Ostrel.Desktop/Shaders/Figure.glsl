// Everything that moves. All the work is done per vertex, since pixels are dear on a software renderer.

noperspective PASSED vec4 shaded;

#ifdef VERTEX
uniform vec4 rim;
uniform int blend; // opaque, alpha, additive

void main()
{
    vec3 world = vec4(position, 1.0) * toWorld;
    vec3 facing = normalize(vec4(normal, 0.0) * toWorld);
    vec3 toEye = eye.xyz - world;
    float range = length(toEye);
    float edge = 1.0 - clamp(dot(facing, toEye) / range, 0.0, 1.0);

    vec4 surface = color * tint;
    vec3 lit = surface.rgb * (daylight(facing, 1.0) + lamps.rgb) + rim.rgb * (rim.a * edge * edge * edge);
    vec3 result = mix(surface.rgb, lit, lamps.a * (blend == 0 ? color.a : 1.0));
    result = hazed(mix(result, flash.rgb, flash.a), range);
    shaded = blend == 0 ? vec4(result, 1.0) : vec4(result, blend == 1 ? 1.0 : 0.0) * surface.a;
    gl_Position = toClip * vec4(world, 1.0);
}
#else
void main()
{
    pixel = shaded;
}
#endif
