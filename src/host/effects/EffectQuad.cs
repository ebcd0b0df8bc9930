using Torvalline.Host.UI;

namespace Torvalline.Host.Effects;

/// <summary>What fills an <see cref="EffectQuad"/>.</summary>
public enum EffectQuadKind
{
    Solid,

    /// <summary>A round spot that fades toward its rim.</summary>
    Dot,

    Sprite,

    /// <summary>One letter: A is the pen on the baseline, B one em to its right and D one em below it.</summary>
    Glyph,
}

/// <summary>An unlit quad in world space. Its corners run clockwise from the top left.</summary>
public struct EffectQuad
{
    public EffectQuadKind Kind;
    public Vector3 A;
    public Vector3 B;
    public Vector3 C;
    public Vector3 D;

    /// <summary>At A and D.</summary>
    public Colour Colour;

    /// <summary>At B and C.</summary>
    public Colour EndColour;

    public Sprite? Sprite;
    public Font? Font;
    public int CodePoint;

    /// <summary>How far a glyph is grown, in ems.</summary>
    public float Outline;

    public bool Additive;
    public bool OnTop;
}

/// <summary>A solid particle. A glow of 1 ignores the lights.</summary>
public readonly record struct EffectMesh(Mesh Mesh, Matrix4x4 World, Colour Colour, float Glow);
