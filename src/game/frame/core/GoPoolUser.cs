namespace Torvalline.Game.Frame;

/// <summary>A pooled component that is told its pool and its element, so that it can return itself.</summary>
public interface IGoPoolUser<T> where T : class
{
    GoPool.Elements<T> MyPool { get; set; }
    GoPool.Element<T> MyPoolElement { get; set; }
}

/// <inheritdoc cref="IGoPoolUser{T}"/>
public abstract class GoPoolUser<T> : Component, IGoPoolUser<T> where T : class
{
    public virtual GoPool.Elements<T> MyPool { get; set; } = null!;
    public virtual GoPool.Element<T> MyPoolElement { get; set; } = null!;
}
