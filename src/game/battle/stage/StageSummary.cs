namespace Torvalline.Game.Battle;

/// <summary>The campaign as a tree of names.</summary>
public class StageSummary
{
    /// <summary>A season's name and chapters.</summary>
    public sealed record Season(string name, List<Season.Chapter> chapters)
    {
        public static Season Load(BinaryReader reader) => new(reader.ReadString(), MissionFile.ReadList(reader, Chapter.Load));

        /// <summary>A chapter's name and stages.</summary>
        public sealed record Chapter(string name, List<Chapter.Stage> stages)
        {
            public static Chapter Load(BinaryReader reader) => new(reader.ReadString(), MissionFile.ReadList(reader, Stage.Load));

            /// <summary>A stage's asset, name and description.</summary>
            public sealed record Stage(string asset, string name, string desc)
            {
                public static Stage Load(BinaryReader reader) => new(reader.ReadString(), reader.ReadString(), reader.ReadString());
            }
        }
    }
}
