// Without a graphics card, a shader that does no more than multiply a texel by a uniform runs several times as fast.
in vec2 texel;
in vec4 shade;

uniform sampler2D picture;
uniform vec4 tint;

out vec4 result;

#ifdef SMOOTHED
// How far apart two pixels look: by the channel that differs most, so that an edge between two colours of one
// brightness counts, and with the cover, since what lies behind a view shows through where nothing is drawn.
float Apart(vec4 a, vec4 b)
{
    vec4 difference = abs(a - b);
    return max(max(difference.r, difference.g), max(difference.b, difference.a));
}

vec4 At(ivec2 place)
{
    return texelFetch(picture, clamp(place, ivec2(0), textureSize(picture, 0) - 1), 0);
}

// A pixel that stands out from the four beside it lies on a step of an edge: it takes a share of the neighbour across
// the edge, the more the further it stands out, as two samples in it would. Straight edges, where a pixel stands out
// least, and lines a pixel thin, which differ from both sides the same way, are left sharp, as is an even picture.
vec4 Smoothed()
{
    ivec2 at = ivec2(texel * vec2(textureSize(picture, 0)));
    vec4 middle = At(at);
    vec4 north = At(at + ivec2(0, 1)), south = At(at - ivec2(0, 1));
    vec4 east = At(at + ivec2(1, 0)), west = At(at - ivec2(1, 0));
    float n = Apart(north, middle), s = Apart(south, middle), e = Apart(east, middle), w = Apart(west, middle);
    float range = max(max(n, s), max(e, w));
    if (range < 0.06)
        return middle;

    bool acrossRows = n + s >= e + w;
    vec4 up = acrossRows ? north : east, down = acrossRows ? south : west;
    float toUp = acrossRows ? n : e, toDown = acrossRows ? s : w;
    if (dot(up - middle, down - middle) > 0.0 && min(toUp, toDown) > range * 0.5)
        return middle;

    float standing = Apart((north + south + east + west) * 0.25, middle) / range;
    return mix(middle, toUp >= toDown ? up : down, 0.5 * smoothstep(0.3, 0.6, standing));
}
#endif

void main()
{
#if defined(PLAIN)
    result = texture(picture, texel);
#elif defined(TINTED)
    result = texture(picture, texel) * tint;
#elif defined(SOLID)
    result = tint;
#elif defined(SMOOTHED)
    result = Smoothed() * max(shade, 0.0);
#else
    // The clamp keeps this one off that fast path, on which Mesa 22 gets the colours of corners wrong.
    result = texture(picture, texel) * max(shade, 0.0);
#endif
}
