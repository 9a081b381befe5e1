// Every surface in the world. As much as possible is done for each vertex, because a software renderer pays dearly for pixels.

uniform vec4 view[7];
#define EYE view[4].xyz
#define FOG_START view[4].w
#define FOG_COLOUR view[5].rgb
#define FOG_SLOPE view[5].w
#define TO_SUN view[6].xyz
#define LAMP_COUNT int(view[6].w)

uniform vec4 item[9];
#define COLOUR item[3]
#define UV_OFFSET item[4].xy
#define GLOSS item[4].z
#define GLOW item[4].w
#define FILL item[5].rgb
#define SWELL item[5].w
#define LAMPLIGHT item[6].rgb
#define TWO_SIDED item[6].w
#define TO_LAMP item[7].xyz
#define SUNLIGHT item[8].rgb
#define ADDS item[8].w

// A software renderer sets up and carries each passed value as four numbers, so the small ones share.
PASSED vec4 shade;
// The highlight and the fog, then the texture's place or, on untextured scenery, the place in the light map.
PASSED vec4 marks;
#define shine marks.x
#define fog marks.y
#if defined(TEXTURED)
#define uv marks.zw
#elif defined(BAKED)
#define lightUv marks.zw
#endif
#if defined(TEXTURED) && defined(BAKED)
PASSED vec2 lightUv;
#endif
#ifdef LAMPS
PASSED vec3 albedo;
PASSED vec3 place;
PASSED vec3 facing;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColour;
layout(location = 4) in vec4 inBytes;
layout(location = 5) in vec4 inFloats;

#ifdef SKINNED
uniform vec4 bones[MOST_BONES * 3];

mat3x4 bone(int number)
{
    return mat3x4(bones[number * 3], bones[number * 3 + 1], bones[number * 3 + 2]);
}
#endif

// These three are the twins of those in Shading.cs, so that moving things match the baked ones around them.
vec3 fillShape(vec3 n)
{
    vec3 ahead = max(n, 0.0), behind = min(n, 0.0);
    return FILL_AHEAD * (ahead * ahead) + FILL_BEHIND * (behind * behind);
}

float wrapped(float cosine)
{
    return max((cosine + WRAP) / (1.0 + WRAP), 0.0);
}

vec3 tone(vec3 light)
{
    vec3 over = max(light - KNEE, 0.0);
    return min(light, KNEE) + over / (1.0 + over / HEADROOM);
}

void main()
{
    vec3 position = inPosition, normal = inNormal;
    vec4 colour = inColour * COLOUR;
    vec3 light = vec3(1.0);
    marks = vec4(0.0);

#if defined(SKINNED)
    ivec4 numbers = ivec4(inBytes * 255.0 + 0.5);
    // Most skin follows one or two bones, and a bone with no weight adds nothing: the sum is the same without it.
    mat3x4 pose = bone(numbers.x) * inFloats.x;
    if (inFloats.y != 0.0) pose += bone(numbers.y) * inFloats.y;
    if (inFloats.z != 0.0) pose += bone(numbers.z) * inFloats.z;
    if (inFloats.w != 0.0) pose += bone(numbers.w) * inFloats.w;
#else
    mat3x4 pose = mat3x4(item[0], item[1], item[2]);
#endif
#if !defined(BAKED) && !defined(UNLIT)
    normal = normalize(vec4(normal, 0.0) * pose);
    position = vec4(position, 1.0) * pose + normal * SWELL;
    if (SWELL > 0.0) colour = COLOUR;
#endif

#ifndef UNLIT
    vec3 toEye = normalize(EYE - position);
    float head = dot(normal, toEye);
    if (TWO_SIDED * head < 0.0) normal = -normal;
    // Highlights come from over the viewer's shoulder, so that glossy things look it from every side.
    vec3 shoulder = vec3(toEye.z * 0.45, 0.8, -toEye.x * 0.45);
#ifdef BAKED
    light = inBytes.rgb * 2.0;
    lightUv = inFloats.xy;
    float rounded = inFloats.z;
#else
    light = FILL * fillShape(normal) + LAMPLIGHT * wrapped(dot(normal, TO_LAMP)) + SUNLIGHT * wrapped(dot(normal, TO_SUN));
#ifdef SKINNED
    // Actors get a light of their own from there too, the more the less else reaches them, so a face is never flat or dim.
    float modelling = wrapped(dot(normal, normalize(toEye * 0.75 + shoulder * vec3(1.5, 0.7, 1.5))));
    light = light * 0.86 + vec3(0.40, 0.35, 0.27) * modelling * max(1.35 - light.g, 0.0) * 1.5;
#endif
    light = tone(light);
    float rounded = 1.0;
#endif
    vec3 halfway = normalize(toEye * 1.6 + shoulder);
    shine = rounded * GLOSS * 0.5 * pow(max(dot(normal, halfway), 0.0), 8.0 + GLOSS * 28.0) * min(light.g, 1.0);
    float edge = 1.0 - abs(head);
    float rim = rounded * edge * edge * edge * (0.6 + 0.4 * normal.y);
    light *= 1.0 + rim * vec3(0.30, 0.30, 0.38);
    shine += rim * 0.05;
    light = mix(light, vec3(1.0), GLOW);
#endif

    shade = vec4(colour.rgb * light, colour.a);
    gl_Position = mat4(view[0], view[1], view[2], view[3]) * vec4(position, 1.0);
    fog = (gl_Position.w - FOG_START) * FOG_SLOPE * (1.0 - ADDS);
#ifdef TEXTURED
    uv = inUv + UV_OFFSET;
#endif
#ifdef LAMPS
    albedo = colour.rgb;
    place = position;
    facing = normal;
#endif
}

#else
// Floors are seen at a slant, where plain mipmaps would blur them.
const float SHARPNESS = 0.55;

uniform sampler2D picture;
uniform sampler2D lightMap;
uniform vec4 lamps[MOST_LAMPS * 3];
out vec4 result;

void main()
{
    vec4 colour = shade;
#ifdef BAKED
    colour.rgb *= texture(lightMap, lightUv).rgb * (2.0 - 2.0 * GLOW) + GLOW;
#endif
#ifdef LAMPS
    for (int i = 0; i < LAMP_COUNT * 3; i += 3)
    {
        vec3 offset = lamps[i].xyz - place;
        float squared = dot(offset, offset);
        vec3 toLamp = offset * inversesqrt(squared);
        float reach = max(1.0 - squared * lamps[i].w, 0.0);
        float cone = clamp((dot(toLamp, lamps[i + 2].xyz) - lamps[i + 2].w) * lamps[i + 1].w, 0.0, 1.0);
        colour.rgb += albedo * lamps[i + 1].rgb * (reach * reach * cone * max(dot(facing, toLamp) * 0.75 + 0.25, 0.0));
    }
#endif
#ifdef TEXTURED
    colour *= texture(picture, uv, -SHARPNESS);
#endif
#ifdef CUTOUT
    if (colour.a < 0.5) discard;
#endif
    result = vec4(mix(colour.rgb + shine, FOG_COLOUR, clamp(fog, 0.0, 1.0)), 1.0);
#ifdef BLENDED
    // What adds light still covers a little, so that fire keeps its colour in a heap and against a bright wall.
    result = vec4(result.rgb, 1.0 - 0.45 * ADDS) * colour.a;
#endif
}
#endif
