// The backdrop. It is painted rarely, so it can afford cast shadows and lamps for every pixel.

PASSED vec3 world;
PASSED vec3 worldNormal;
PASSED vec4 surface;

#ifdef VERTEX
void main()
{
    world = vec4(position, 1.0) * toWorld;
    worldNormal = vec4(normal, 0.0) * toWorld;
    surface = color * vec4(tint.rgb, lamps.a);
    gl_Position = toClip * vec4(world, 1.0);
}
#else
uniform int lampCount;
uniform vec4 lampPlaces[16]; // position, range
uniform vec4 lampColors[16];
uniform mat4 toShadow;
uniform vec4 shadow;         // texels along the side, world size of a texel, depth of a world unit
uniform sampler2D shadowMap;

float unshadowed(vec3 facing)
{
    vec3 place = (toShadow * vec4(world + facing * shadow.y * 2.5, 1.0)).xyz * 0.5 + 0.5;
    vec2 texel = place.xy * shadow.x - 0.5;
    if (any(lessThan(texel, vec2(1.0))) || any(greaterThan(texel, vec2(shadow.x - 3.0))))
    {
        return 1.0;
    }

    // A box three texels wide that slides smoothly over four.
    vec2 part = fract(texel);
    vec4 across = vec4(1.0 - part.x, 1.0, 1.0, part.x);
    vec4 down = vec4(1.0 - part.y, 1.0, 1.0, part.y);
    float depth = place.z - shadow.y * shadow.z;
    float sum = 0.0;
    for (int y = 0; y < 4; y++)
    {
        for (int x = 0; x < 4; x++)
        {
            sum += across[x] * down[y] * step(depth, texelFetch(shadowMap, ivec2(texel) + ivec2(x - 1, y - 1), 0).r);
        }
    }

    return sum / 9.0;
}

void main()
{
    vec3 facing = normalize(worldNormal);
    vec3 light = daylight(facing, unshadowed(facing));
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - world;
        float nearness = max(1.0 - length(toLamp) / lampPlaces[i].w, 0.0);
        light += lampColors[i].rgb * nearness * nearness * max(dot(facing, normalize(toLamp)) * 0.7 + 0.3, 0.0);
    }

    pixel = vec4(hazed(surface.rgb * mix(vec3(1.0), light, surface.a), distance(eye.xyz, world)), 1.0);
}
#endif
