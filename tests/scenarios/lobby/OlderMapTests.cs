/*
 * Checks the two older map loaders by loading real content in a running test game. One test
 * changes to a scene, reads the placed terrain's children, then looks up a cloned prop in a
 * freshly loaded catalogue. The other creates its loader in the lobby or at the entrance and
 * counts what lands on the terrain.
 */
namespace Torvalline.Scenarios.Tests.Lobby;

public class OlderMapTests
{
    [GameFact]
    public void TheTestScenePlacesTheFirstGenerationOnItsGrid()
    {
        using var game = TestGame.InLobby();
        ControlTower.Instance.ChangeScene("LoadMapTest", false);
        game.RunUntil(() => Scenes.Current == "LoadMapTest" && !ControlTower.Instance.Loading.SceneObject.Active);

        var terrain = MapLoader.Instance.CurrentTerrain!;
        // Takes the first and the last child, so the order of the terrain's children decides what
        // is compared below.
        var (cottage, crate) = (terrain.Children[0], terrain.Children[^1]);
        Assert.Equal((new Vector3(-6.5f, 0, 6), 180), (cottage.LocalPosition, MathF.Round(cottage.LocalEulerAngles.Y)));
        Assert.Equal((new Vector3(-1.5f, 0, -3.5f), 25), (crate.LocalPosition, MathF.Round(crate.LocalEulerAngles.Y)));
        Assert.Equal([false, true, false], new[] { terrain, cottage, crate }.Select(element => element.SceneObject.Get<MapElementObstacle>() != null));

        var catalogue = new MapElementManager();
        catalogue.Load();
        var fir = MapElementPath.Clone(catalogue.Props[0]);
        // The clone is a separate object, so finding it at index 0 shows a match by content;
        // raising its group by one is enough to get -1.
        Assert.Equal(0, catalogue.Search(fir));
        fir.group++;
        Assert.Equal(-1, catalogue.Search(fir));
        Assert.All(catalogue.LoadPreviews(MapElementPath.Type.Prop), Assert.NotNull);
    }

    [GameTheory]
    [InlineData("Lobby", 8)]
    [InlineData("Entrance", 0)]
    public void TheSecondGenerationPlacesItsElementsOnlyInTheLobby(string scene, int placed)
    {
        using var game = scene == "Lobby" ? TestGame.InLobby() : TestGame.AtEntrance();
        var loader = MapLoader_v2.Create();
        loader.Load("Level1-1", new SceneObject().Transform, autoDestroy: true, asyncLoad: true);
        // The load is asynchronous, so the terrain is read only after the game has run on.
        game.Run(1);
        Assert.Equal((MapElement_v2.Type.Terrain, placed), (loader.TerrainElement!.type, loader.CurrentTerrain!.ChildCount));
    }
}
