namespace Torvalline.Content.Actors;

/// <summary>A sound and some particles that mark a moment.</summary>
sealed record Cue(SoundContainer? Sound, ParticleEmitter[] Particles)
{
    public void Play()
    {
        Sound?.Play();
        foreach (var emitter in Particles)
            emitter.Play();
    }
}

/// <summary>Gives a body an entrance and an exit, where its character is simply switched on and off.</summary>
sealed class Staging(Transform stage) : Component
{
    const float EntranceSeconds = 0.45f, BurialDepth = 3;

    // The character is taken away three seconds after its death; the last puff has to be gone by then.
    const float ExitDelay = 2.3f, ExitSeconds = 0.25f;

    // Never quite nothing, since a collider cannot be tested at a scale of zero.
    const float Vanished = 0.001f;

    Character? character;
    float entering;
    float? deadFor;

    public bool RisesFromGround { get; init; }

    /// <summary>Stays where it fell.</summary>
    public bool Lingers { get; init; }

    public Cue? Entrance { get; init; }
    public Cue? Death { get; init; }
    public Cue? Exit { get; init; }

    protected override void OnEnable()
    {
        character = GetInParent<Character>();
        (entering, deadFor) = (0, null);
    }

    protected override void OnLateFrame()
    {
        if (character is null)
            return;

        if (entering < 1)
            Enter();
        if (character.IsDead)
            Leave();
    }

    void Enter()
    {
        if (entering == 0 && Clock.DeltaTime > 0)
            Entrance?.Play();

        entering = MathF.Min(entering + Clock.DeltaTime / EntranceSeconds, 1);
        stage.LocalPosition = RisesFromGround ? Vector3.UnitY * Ease.OutBack.Between(-BurialDepth, 0, entering) : Vector3.Zero;
        stage.LocalScale = new Vector3(RisesFromGround ? 1 : Ease.OutBack.Between(Vanished, 1, entering));
    }

    void Leave()
    {
        if (deadFor is null)
            Death?.Play();

        float before = deadFor ?? 0, now = before + Clock.DeltaTime;
        deadFor = now;
        if (Lingers || now < ExitDelay)
            return;

        if (before < ExitDelay)
            Exit?.Play();
        stage.LocalScale = new Vector3(Ease.InQuad.Between(1, Vanished, (now - ExitDelay) / ExitSeconds));
    }
}
