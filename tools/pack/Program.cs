using Torvalline.Catalog;
using Torvalline.Catalog.Checks;
using Torvalline.Catalog.Packing;

if (args is not [var folder])
{
    Console.Error.WriteLine("Checks the game's data and packs it. Give the folder to fill; whatever else is in it is deleted.");
    return 2;
}

var problems = DataCheck.Run(GameData.Shipped);
foreach (var problem in problems)
{
    // MSBuild and editors recognise this shape as an error in that file.
    Console.Error.WriteLine($"data/{problem.File} : error DATA: {problem.Entry}: {problem.Message}");
}

if (problems.Count > 0)
    return 1;

Packer.WriteFolder(GameData.Shipped, folder);
return 0;
