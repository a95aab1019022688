// Comes before the shaders that draw meshes: what a vertex and its instance bring, and the light and air that all of them share.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat3x4 toWorld;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 flash;
layout(location = 8) in vec4 lamps;
#endif

uniform vec4 eye;
uniform vec4 toKey;
uniform vec4 key;
uniform vec4 ambient[2]; // from below, from above
uniform vec4 haze[2];    // colour and strength; start and 1 / length

vec3 daylight(vec3 normal, float unshadowed)
{
    // The key light wraps a little past the edge, which keeps low-poly sides from going flat.
    float facing = max(dot(normal, toKey.xyz) * 0.85 + 0.15, 0.0);
    return mix(ambient[0].rgb, ambient[1].rgb, normal.y * 0.5 + 0.5) + key.rgb * facing * unshadowed;
}

vec3 hazed(vec3 color, float distanceToEye)
{
    return mix(color, haze[0].rgb, haze[0].a * clamp((distanceToEye - haze[1].x) * haze[1].y, 0.0, 1.0));
}
