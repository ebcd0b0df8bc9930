/*
 * Lays resource pictures out on boards over an open loading panel and takes one shot of each
 * board. Shoot enters the lobby, opens the panel and picks the paths, by number for the loading
 * pictures and by folder prefix for the rest. Page then hangs a board on the panel's pivot, shoots
 * it and destroys it before the next is built, so two boards are not drawn over each other.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Sheets;

/// <summary>
/// The game's pictures, laid out in grids over the loading panel, so that the real renderer paints each at the size the
/// window shows: loading pictures, weapons, helicopters and their parts, ranks, defense maps, the logo and the window icon.
/// </summary>
static class ArtSheet
{
    public static void Shoot(Shooter camera)
    {
        using var game = new TestGame();
        camera.Open();
        game.EnterLobby("Ace");
        var loading = ControlTower.Instance.Loading;
        loading.Open();
        game.Run(2);

        // Shorter first, so that Rank10 follows Rank9.
        var paths = Resources.Paths.OrderBy(path => path.Length).ThenBy(path => path, StringComparer.Ordinal).ToList();
        Page(game, camera, loading, "art-loading", [.. Enumerable.Range(1, UILoading.PictureCount).Select(number => $"UI/LoadingBack/{number}")], 4, new(300, 169));
        Page(game, camera, loading, "art-weapons", [.. paths.Where(path => path.StartsWith("Sprites/WeaponPreview/"))], 4, new(290, 150));
        Page(game, camera, loading, "art-aircraft", [.. paths.Where(path => path.StartsWith("Sprites/Helicopter/") || path.StartsWith("Sprites/HelicopterParts/"))], 5, new(220, 130));
        Page(game, camera, loading, "art-ranks-maps", [.. paths.Where(path => path.StartsWith("UI/Rank/") || path.StartsWith("Sprites/DefenseMap/"))], 5, new(220, 150),
            Brand.Logo, Brand.Icon);
    }

    static void Page(TestGame game, Shooter camera, UILoading loading, string name, List<string> paths, int columns, Vector2 cell, params Sprite[] more)
    {
        // A path that loads no sprite throws here, which ends the run rather than leaving a hole
        // in the grid.
        var sprites = paths.Select(path => Resources.Load<Sprite>(path) ?? throw new InvalidOperationException($"{path} is no picture.")).Concat(more).ToList();
        // The board carries no captions, so this list, in reading order, tells which picture is
        // which.
        Console.Error.WriteLine($"{name}: {string.Join(", ", paths)}");
        var board = Ui.Make("Board", new Image { Colour = new Colour(0.13f, 0.14f, 0.2f, 1) });
        board.Transform.SetParent(loading.pivot.Transform, keepWorldPose: false);
        board.RectTransform.Stretch();
        // Rounds up, so a part-filled last row counts: 11 sprites in 4 columns give (11 + 3) / 4 =
        // 3 rows.
        int rows = (sprites.Count + columns - 1) / columns;
        var gap = new Vector2(8);
        var whole = new Vector2(columns, rows) * (cell + gap);
        for (int i = 0; i < sprites.Count; i++)
        {
            var picture = Ui.Picture(cell.X, cell.Y, sprites[i]);
            picture.Transform.SetParent(board.Transform, keepWorldPose: false);
            var corner = new Vector2(i % columns, i / columns) * (cell + gap);
            // Moves the grid's corner from the board's centre to the upper left, then half a cell
            // in, as positions are of centres. With 5 columns of 220 and gaps of 8, whole.X is
            // 1140, so the first column lands at -460.
            picture.RectTransform.AnchoredPosition = new Vector2(corner.X - (whole.X / 2) + (cell.X / 2), (whole.Y / 2) - corner.Y - (cell.Y / 2));
        }
        game.Run(1);
        camera.Shoot(name);
        board.SceneObject.Destroy();
        game.Step();
    }
}
