using Torvalline.Content.Modelling;

namespace Torvalline.Content.Actors;

/// <summary>The meshes of one look of a figure. They are built on first use and shared by all who wear it.</summary>
public sealed class Costume
{
    Dictionary<Joint, Mesh>? meshes;

    public required Action<Model> Head { get; init; }
    public required Action<Model> Torso { get; init; }

    /// <summary>The right arm; the left is its reflection.</summary>
    public required Action<Model> Arm { get; init; }

    /// <summary>The right leg; the left is its reflection.</summary>
    public required Action<Model> Leg { get; init; }

    /// <summary>What each hand carries, built about the hand.</summary>
    public Action<Model>? RightHand { get; init; }

    /// <inheritdoc cref="RightHand"/>
    public Action<Model>? LeftHand { get; init; }

    public Action<Model>? Gun { get; init; }

    /// <summary>What it carries on its back, apart from the torso so that it can vanish.</summary>
    public Action<Model>? Load { get; init; }

    internal Mesh? this[Joint joint] => (meshes ??= Build()).GetValueOrDefault(joint);

    Dictionary<Joint, Mesh> Build()
    {
        var reflection = Matrix4x4.CreateScale(-1, 1, 1);
        var hand = Matrix4x4.CreateTranslation(Figure.HandPosition);
        (Joint Joint, Action<Model>? Build)[] parts =
        [
            (Joint.Head, Head), (Joint.Torso, Torso), (Joint.Gun, Gun), (Joint.Load, Load),
            (Joint.RightLeg, Leg),
            (Joint.LeftLeg, model => model.At(reflection, Leg)),
            (Joint.RightArm, model => model.At(Matrix4x4.Identity, Arm).At(hand, RightHand ?? Nothing)),
            (Joint.LeftArm, model => model.At(reflection, Arm).At(hand, LeftHand ?? Nothing)),
        ];
        return parts.Where(part => part.Build != null)
            .ToDictionary(part => part.Joint, part => new Model().At(Matrix4x4.Identity, part.Build!).ToMesh());

        static void Nothing(Model model) { }
    }
}
