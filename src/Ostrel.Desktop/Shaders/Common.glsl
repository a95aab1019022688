// Comes before every shader. Each file holds both stages; VERTEX tells which is being compiled.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
out vec4 pixel;
#endif

uniform mat4 toClip;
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

#ifdef VERTEX
// The corner of one triangle that covers the whole target, from 0 to 1 across it.
vec2 coverTarget()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
    return corner;
}
#endif
