namespace Torvalline.Game.Frame;

/// <summary>The base of plain objects that have one instance.</summary>
public abstract class ManagedSingletonFoundation
{
    public virtual void Initialize() { }

    public virtual void OnRestart() { }
}

/// <summary>A plain object with one instance, made on first use.</summary>
public abstract class ManagedSingleton<T> : ManagedSingletonFoundation where T : ManagedSingleton<T>
{
    static T? instance;

    public static T Instance => instance ?? Create();

    /// <summary>Always makes a new instance, and drops the one before it.</summary>
    public static T Create()
    {
        var made = instance = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        made.Initialize();
        return made;
    }

    public override void OnRestart() => instance = null;
}
