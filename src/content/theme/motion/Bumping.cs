namespace Torvalline.Content.Theme;

/// <summary>Makes a label jump when its text changes, so that the change is noticed.</summary>
public sealed class Bumping(Label label) : Component
{
    const float Duration = 0.35f, Swell = 1.25f;

    string? seen;
    float age = Duration;

    protected override void OnLateFrame()
    {
        if (seen != null && seen != label.Text) age = 0;
        seen = label.Text;
        if (age >= Duration) return;

        age += Clock.UnscaledDeltaTime;
        Transform.LocalScale = new Vector3(Ease.OutBack.Between(Swell, 1, age / Duration));
    }
}
