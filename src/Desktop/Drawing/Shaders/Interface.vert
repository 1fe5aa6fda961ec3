uniform mat4 toClip;

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec4 cornerShape;
layout(location = 4) in float cornerSpread;

out vec2 uv;
out vec4 color;
flat out vec4 shape;
flat out float spread;

void main()
{
    gl_Position = toClip * vec4(position, 0.0, 1.0);
    uv = cornerUv;
    color = vec4(cornerColor.rgb * cornerColor.a, cornerColor.a);
    shape = cornerShape;
    spread = cornerSpread;
}
