using System.Globalization;

namespace Torvalline.Wire;

/// <summary>The id that admits a player to a room: the room's index, an underscore, and a ticket that only the server reads.</summary>
public static class SigninId
{
    const char Separator = '_';

    public static string Make(int roomIndex, string ticket) => $"{roomIndex}{Separator}{ticket}";

    /// <summary>Null when the id does not begin with a number.</summary>
    public static int? RoomIndexOf(string id) =>
        int.TryParse(id.Split(Separator)[0], NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : null;
}
