// Colours have their alpha multiplied in. Each feature is compiled in only where it shows.

uniform sampler2D uTexture;
uniform sampler2D uReplacingTexture;
uniform sampler2DShadow uShadowMap;

uniform vec4 uHaze;  // w: the distance at which it is half way to hiding things
uniform vec3 uGlow;
uniform float uProgress;
uniform vec3 uOldColor;
uniform vec3 uNewColor;

// Three for each light: position and 1 / range; colour; direction and the cosine of its cone's edge.
uniform vec4 uLights[3 * MOST_LIGHTS];
uniform int uLightCount;

in vec4 vShade;
in vec3 vSun;
in vec3 vShadowPoint;
in vec2 vUv;
in vec2 vMeshUv;
in vec3 vPosition;
in vec3 vNormal;
in vec3 vAlbedo;

out vec4 oColor;

// From 0 to 1, in soft blotches.
float blotches(vec2 p)
{
    p += 0.35 * sin(p.yx * 2.3 + 1.7);
    return 0.5 + 0.3 * sin(p.x) * sin(p.y) + 0.2 * sin(p.x * 2.7 + 4.0) * sin(p.y * 3.1);
}

vec3 movingLight(int i)
{
    vec3 toLight = uLights[3 * i].xyz - vPosition;
    float nearness = inversesqrt(dot(toLight, toLight));
    float reach = clamp(1.0 - uLights[3 * i].w / nearness, 0.0, 1.0);
    toLight *= nearness;
    vec4 cone = uLights[3 * i + 2];
    float within = clamp((-dot(toLight, cone.xyz) - cone.w) / (1.0 - cone.w), 0.0, 1.0);
    float beam = 0.7 * smoothstep(0.0, 0.45, within) + 0.3 * within;
    return uLights[3 * i + 1].rgb * (reach * beam * clamp(0.45 + 0.55 * dot(vNormal, toLight), 0.0, 1.0));
}

void main()
{
    vec4 color = vShade;
#ifdef DAPPLED
    color.rgb += vSun * texture(uShadowMap, vShadowPoint);
#endif

#ifdef LIGHTS
    // A torch makes little difference where it is bright already.
    vec3 added = vec3(0.0);
    for (int i = 0; i < uLightCount; i++)
        added += movingLight(i);
    color.rgb += added * max(vAlbedo - 0.8 * color.rgb, 0.0);
#endif

#if defined(SPREAD)
    float arrival = 0.05 + 0.7 * min(length(vMeshUv - 0.5) * 1.4, 1.0) + 0.2 * blotches(vMeshUv * 14.0);
    vec4 surface = mix(texture(uTexture, vUv) * vec4(uOldColor, 1.0), texture(uReplacingTexture, vUv) * vec4(uNewColor, 1.0),
        smoothstep(arrival - 0.015, arrival + 0.015, uProgress));
#elif defined(TEXTURED)
    vec4 surface = texture(uTexture, vUv);
#else
    vec4 surface = vec4(1.0);
#endif
    color *= surface;
    color.rgb += uGlow * color.a;

#ifdef DISSOLVE
    float left = uProgress + 0.3 - 1.2 * clamp(vMeshUv.y, 0.0, 1.0) - 0.7 * blotches(vMeshUv * 16.0);
    if (left < 0.0)
        discard;
    color.rgb = mix(vec3(0.9, 0.96, 1.0) * color.a, color.rgb, smoothstep(0.0, 0.12, left));
#endif

#ifdef HAZE
    float far = max(1.0 / gl_FragCoord.w - CLEAR_AIR, 0.0);
    color.rgb = mix(color.rgb, uHaze.rgb * color.a, far / (far + uHaze.w));
#endif
    oColor = color;
}
