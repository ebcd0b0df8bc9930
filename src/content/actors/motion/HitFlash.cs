namespace Torvalline.Content.Actors;

/// <summary>Lights a character or a drone up for an instant whenever it loses hit points: an enemy white, a friend red.</summary>
sealed class HitFlash(Material material) : Component
{
    const float Seconds = 0.13f;

    static readonly Colour Scored = 0xA8A090, Harmed = 0xE01818;

    Character? character;
    Drone? drone;
    int lastHP;
    float strength;

    protected override void OnEnable()
    {
        (character, drone) = (GetInParent<Character>(), Get<Drone>());
        (lastHP, strength) = (0, 0);
    }

    protected override void OnLateFrame()
    {
        int hp = character?.Status.HP ?? drone?.CurrentHP ?? 0;
        strength = hp < lastHP ? 1 : MathF.Max(strength - Clock.DeltaTime / Seconds, 0);
        lastHP = hp;
        material.Emission = Colour.Lerp(Colour.Black, character is CharHero or CharCivilian ? Harmed : Scored, strength);
    }
}
