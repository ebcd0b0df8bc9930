using Torvalline.Catalog.Maps;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Maps;

/// <summary>Sectors and elements as the lobby's table shows them: main shapes only, in greys that take its colours.</summary>
static class Miniatures
{
    const float LeastVolume = 0.6f;
    const float Darkest = 0.45f;

    // Leaves a seam, so that the sectors can be told apart.
    const float SlabShare = 0.985f;

    public static Mesh OfElement(string name) => Grey(Bulk(Kit.Build(new(new(name), default), Atmosphere.Of(Climate.Temperate))));

    public static Mesh OfTerrain(Map map, int sector)
    {
        var ground = GroundPainter.Paint(map.Sectors[sector], map.SectorSize, detailed: false);
        var model = new Model().Add(ground.ToMesh(_ => 0), Matrix4x4.CreateScale(SlabShare, 1, SlabShare));
        foreach (var site in map.Sectors[sector].PlacedRows.Select(placement => Kit.Build(placement, Atmosphere.Of(map.Climate))))
            model.Add(Bulk(site), site.Pose);
        return Grey(model.ToMesh());
    }

    static Mesh Bulk(Site site) => Trimming.Bulk(site.Model.ToMesh(), LeastVolume);

    static Mesh Grey(Mesh mesh) => new(Array.ConvertAll(mesh.Vertices, vertex => vertex with { Colour = Grey(vertex.Colour) }), mesh.Indices);

    static Colour Grey(Colour colour)
    {
        float brightness = Mathx.Lerp(Darkest, 1, Mathx.InverseLerp(0.35f, 0.85f, 0.3f * colour.R + 0.6f * colour.G + 0.1f * colour.B));
        return new Colour(brightness, brightness, brightness, 0);
    }
}
