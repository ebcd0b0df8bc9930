namespace Torvalline.Catalog.Checks;

/// <summary>Finds the mistakes in the data, so that the build meets them before a player does.</summary>
public static class DataCheck
{
    public static IReadOnlyList<DataProblem> Run(GameData data)
    {
        List<DataProblem> problems = [];
        try
        {
            TextCheck.Run(data, problems);
            TableCheck.Run(data, problems);
            MissionCheck.Run(data, problems);
            MapCheck.Run(data, problems);
            DefenseCheck.Run(data, problems);
        }
        catch (DataException unreadable)
        {
            problems.Add(unreadable.Problem);
        }

        return problems;
    }
}
