namespace Torvalline.Catalog.Missions;

/// <summary>The kinds of waypoint, numbered as in a packed mission.</summary>
public enum OrderKind : byte
{
    KeepMoving,
    Wait,
    Hunt,
    NoEnemy,
    Escape,
    PickUp,
    CarEscape,
}

/// <summary>What the hero does at a waypoint: "Wait 3", "Hunt 5", "NoEnemy 12", "Escape", "PickUp 3 Medkit" or "CarEscape 5".</summary>
public sealed record Order(OrderKind Kind, float Amount = 0, string Item = "")
{
    public static Order Parse(string text)
    {
        var words = text.Split(' ');
        var kind = ShortForms.Kind<OrderKind>(words[0]);
        return (kind, words) switch
        {
            (OrderKind.KeepMoving or OrderKind.Escape, [_]) => new(kind),
            (OrderKind.Wait or OrderKind.Hunt or OrderKind.NoEnemy or OrderKind.CarEscape, [_, var amount]) =>
                new(kind, ShortForms.Number(amount)),
            (OrderKind.PickUp, [_, var seconds, var item]) => new(kind, ShortForms.Number(seconds), item),
            _ => throw new FormatException($"'{text}' has too few or too many words for a {kind}."),
        };
    }
}
