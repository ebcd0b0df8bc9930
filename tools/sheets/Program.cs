using Torvalline.Sheets;

// Shoots what the player sees, for contact sheets: `sheets windows en|kr|cn DIR`, `sheets maps [MAP] DIR`, `sheets bodies DIR`, `sheets art DIR`, `sheets tutorial en|kr|cn DIR`,
// `sheets defense 1-4 en|kr|cn DIR`,
// `sheets stages DIR`.
// Each run is a process of its own, because the game keeps its state, its language included, in statics.
if (args is not [var what, .. var rest] || rest.Length == 0)
{
    Console.Error.WriteLine("usage: sheets windows en|kr|cn DIR | maps [MAP] DIR | bodies DIR | art DIR | tutorial en|kr|cn DIR | defense 1-4 en|kr|cn DIR | stages DIR");
    return 2;
}

using var camera = new Shooter(rest[^1]);
switch (what)
{
    case "windows":
        WindowSheet.Shoot(camera, rest[0]);
        break;
    case "maps":
        MapSheet.Shoot(camera, rest.Length > 1 ? rest[0] : null);
        break;
    case "tutorial":
        TutorialSheet.Shoot(camera, rest[0]);
        break;
    case "defense":
        DefenseSheet.Shoot(camera, int.Parse(rest[0]), rest[1]);
        break;
    case "art":
        ArtSheet.Shoot(camera);
        break;
    case "bodies":
        BodySheet.Shoot(camera);
        break;
    case "stages":
        StageSheet.Shoot(camera);
        break;
    default:
        Console.Error.WriteLine($"There is nothing called {what} to shoot.");
        return 2;
}
return 0;
