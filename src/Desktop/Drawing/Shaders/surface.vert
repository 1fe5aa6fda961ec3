// Every surface in the world. As much as can be is worked out here, since a processor pays dearly for each pixel.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec3 aNormal;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aAmbient;
layout(location = 5) in vec3 aLamplight;

uniform mat4 uToClip;
uniform mat4 uToShadowMap;
uniform vec4 uToSun;     // w: how far to lift a point before asking whether it is in shadow
uniform vec4 uSunlight;  // w: the power

uniform mat4 uToWorld;
uniform vec4 uSurface[4];
#define TINT uSurface[0]
#define TILING uSurface[1]
#define FROM_ABOVE uSurface[2].rgb
#define FROM_BELOW uSurface[3].rgb

out vec4 vShade;
out vec3 vSun;
out vec3 vShadowPoint;
out vec2 vUv;
out vec2 vMeshUv;
out vec3 vPosition;
out vec3 vNormal;
out vec3 vAlbedo;

void main()
{
    vec3 normal = aNormal * 2.0 - 1.0;
    vec4 color = aColor * vec4(2.0, 2.0, 2.0, 1.0);
#ifdef BAKED
    vec3 position = aPosition;
    vec2 uv = aUv;
    vec3 light = (aAmbient.rgb + aLamplight * uSunlight.w) * 2.0;
#else
    vec3 position = (uToWorld * vec4(aPosition, 1.0)).xyz;
    vec2 uv = aUv * TILING.xy + TILING.zw;
    normal = normalize(mat3(uToWorld) * normal);
#ifdef SILHOUETTE
    color = vec4(1.0);
#endif
    color *= TINT;
    vec3 light = mix(FROM_BELOW, FROM_ABOVE, normal.y * 0.5 + 0.5);
#endif

#ifdef UNLIT
    light = vec3(1.0);
#else
    // Light in the shade leans a little to one side, so that two faces of a box never look the same.
    light *= 1.0 + dot(normal, vec3(-0.07, 0.0, -0.035));
    vec3 sun = uSunlight.rgb * sqrt(max(dot(normal, uToSun.xyz), 0.0)) * smoothstep(0.0, 0.25, dot(normal, uToSun.xyz));
#ifdef DAPPLED
    vSun = color.rgb * color.a * sun;
    vShadowPoint = (uToShadowMap * vec4(position + normal * uToSun.w, 1.0)).xyz;
#else
    light += sun * aAmbient.a;
#endif
#endif

    vShade = vec4(color.rgb * light, 1.0) * color.a;
    vAlbedo = color.rgb * color.a;
    vUv = vec2(uv.x, 1.0 - uv.y);
    vMeshUv = aUv;
    vPosition = position;
    vNormal = normal;
    gl_Position = uToClip * vec4(position, 1.0);
}
