namespace Torvalline.Catalog.Reading;

/// <summary>A mistake in the data: the file under data/, the entry in it, and what is wrong.</summary>
public sealed record DataProblem(string File, string Entry, string Message)
{
    public override string ToString() => $"{File}: {Entry}: {Message}";
}

/// <summary>A mistake that keeps a file from being read at all.</summary>
public sealed class DataException(DataProblem problem) : Exception(problem.ToString())
{
    public DataProblem Problem => problem;
}
