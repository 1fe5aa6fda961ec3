namespace BranchLine.Engine;

/// <summary>How a surface looks. The parameters that gameplay drives can also be reached by name.</summary>
public sealed class Material(string name)
{
    public string Name { get; set; } = name;
    public Shading Shading { get; init; }

    /// <summary>Blended over what lies behind it, and casts no shadow.</summary>
    public bool Transparent { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>"_Color": multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>"_MainTex".</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>Light of its own, added after the lighting: a bulb, a status lamp.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>Glows only while the power is on.</summary>
    public bool Powered { get; init; }

    /// <summary>"_Highlight": from 0 to 1, how much the surface stands out.</summary>
    public float Highlight { get; set; }

    /// <summary>"_CutoffHeight", for <see cref="Shading.Dissolve"/>: whole at 1.8, gone at -0.5.</summary>
    public float CutoffHeight { get; set; } = 1.8f;

    /// <summary>"_PaintAmount", for <see cref="Shading.Spread"/>: from 0 to 1, how far the new look has spread.</summary>
    public float PaintAmount { get; set; }

    /// <summary>"_PaintColor": the colour that spreads.</summary>
    public Color PaintColor { get; set; } = Color.White;

    /// <summary>"_ReplacingTexture": the texture that spreads, if the texture changes at all.</summary>
    public Texture? ReplacingTexture { get; set; }

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Brings a copy up to date with everything that can change in its original.</summary>
    public void TakeParametersOf(Material original)
    {
        (Color, Glow, Highlight, CutoffHeight) = (original.Color, original.Glow, original.Highlight, original.CutoffHeight);
        (Texture, TextureScale, TextureOffset) = (original.Texture, original.TextureScale, original.TextureOffset);
        (PaintAmount, PaintColor, ReplacingTexture) = (original.PaintAmount, original.PaintColor, original.ReplacingTexture);
    }

    public void SetFloat(string parameter, float value) => _ = parameter switch
    {
        "_Highlight" => Highlight = value,
        "_CutoffHeight" => CutoffHeight = value,
        "_PaintAmount" => PaintAmount = value,
        _ => throw Unknown(parameter),
    };

    public void SetColor(string parameter, Color value) => _ = parameter switch
    {
        "_Color" => Color = value,
        "_PaintColor" => PaintColor = value,
        _ => throw Unknown(parameter),
    };

    public void SetTexture(string parameter, Texture? value) => _ = parameter switch
    {
        "_MainTex" => Texture = value,
        "_ReplacingTexture" => ReplacingTexture = value,
        _ => throw Unknown(parameter),
    };

    ArgumentException Unknown(string parameter) => new($"The material '{Name}' has no such parameter as '{parameter}'.");
}
