// Compiled once for each kind of paint: Box, Glyph or Picture.
uniform sampler2D picture;

in vec2 uv;
in vec4 color;
flat in vec4 shape;
flat in float spread;

out vec4 result;

// How much of a pixel is covered, at a depth inside an edge that is so wide.
float covered(float depth, float edge)
{
    return clamp(depth / edge + 0.5, 0.0, 1.0);
}

// How far uv moves from one pixel to the next.
float pixel()
{
    vec2 across = dFdx(uv), up = dFdy(uv);
    return sqrt(0.5 * (dot(across, across) + dot(up, up)));
}

void main()
{
#if defined(Box)
    vec2 corner = abs(uv) - shape.xy + shape.z;
    float depth = shape.z - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
    float edge = pixel();
    float share = covered(depth, edge + spread) - covered(depth - shape.w, edge);
    result = color * (spread > 0.0 ? share * share : share);
#elif defined(Glyph)
    float depth = (texture(picture, uv).r * 2.0 - 1.0) * AtlasReach + spread;

    // The field ends at its reach, so the edge of a distant letter cannot be wider than that.
    result = color * covered(depth, min(pixel() * AtlasSide, 2.0 * (AtlasReach - spread)));
#else
    result = color * texture(picture, uv, -0.5);
#endif
}
