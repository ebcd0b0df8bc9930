using Torvalline.Content.Aircraft;
using Torvalline.Content.Hangar;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Posters;

/// <summary>The loading pictures and the pictures of the defense maps.</summary>
public static class PosterContent
{
    public static void Register()
    {
        foreach (int number in Enumerable.Range(1, 16))
            Resources.Register($"UI/LoadingBack/{number}", () => OverTheCity(number));
    }

    static ModelSprite OverTheCity(int number) => new(1280, 720, () =>
    [
        .. Skyline.City.Append(Skyline.Sky).Append(Skyline.Clouds).Select(mesh => new PlacedMesh(mesh, Matrix4x4.Identity)),
        .. Airframe.All[number % 4].Posed(number % 3 + 1, Model.Pose(new(2, -2.5f, 21), 235, pitch: 10, roll: -9)),
    ])
    { Eye = default, Target = Vector3.UnitZ * 20, FieldOfView = 40 };
}
