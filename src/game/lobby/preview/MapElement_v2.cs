namespace Torvalline.Game.Lobby;

/// <summary>Marks the template of a map element, and names the records by which map files refer to one.</summary>
public sealed class MapElement_v2 : Component
{
    public const byte TerrainCategory = 0, BuildingCategory = 1, PropCategory = 2;

    /// <summary>The sub-folder of the templates of each category.</summary>
    public static readonly string[] categoryNames = ["Terrain", "Building", "Prop"];

    public Type type = Type.General;
    public Vector3 size;
    public Mesh? colliderMesh;

    public enum Type { Terrain, General, NoCollider }

    /// <summary>Names an element's template.</summary>
    public class Path
    {
        public int group;
        public byte category;
        public string asset = "";

        public virtual void Read(BinaryReader reader)
        {
            group = reader.ReadInt32();
            category = reader.ReadByte();
            asset = reader.ReadString();
        }

        public virtual void Write(BinaryWriter writer)
        {
            writer.Write(group);
            writer.Write(category);
            writer.Write(asset);
        }

        public Template? LoadTemplate() => Loader.Load<Template>(PathManager.Type.MapElement_v2, asset, categoryNames[category], group);
    }

    /// <summary>An element with its place in its parent.</summary>
    public sealed class PathTransform : Path
    {
        public Vector3 position;
        public Vector3 eulerAngles;

        /// <summary>The terrain under which the element is to stand once its template has loaded.</summary>
        public Transform? loadId;

        /// <summary>The load that asked for the element.</summary>
        public int loadVerifier;

        public static PathTransform Create(BinaryReader reader)
        {
            var element = new PathTransform();
            element.Read(reader);
            return element;
        }

        public override void Read(BinaryReader reader)
        {
            base.Read(reader);
            position = Vector3Extensions.Load(reader);
            eulerAngles = Vector3Extensions.Load(reader);
        }

        public override void Write(BinaryWriter writer)
        {
            base.Write(writer);
            position.Save(writer);
            eulerAngles.Save(writer);
        }

        /// <summary>Hands the template, or null when it is missing, to <paramref name="onLoaded"/>: now, or in a later frame.</summary>
        public void LoadTemplate(bool asyncLoad, Action<Template?, PathTransform> onLoaded)
        {
            if (asyncLoad)
            {
                Loader.LoadAsync<Template>(
                    PathManager.Type.MapElement_v2, asset, categoryNames[category], (template, _) => onLoaded(template, this), group);
            }
            else
            {
                onLoaded(LoadTemplate(), this);
            }
        }

        /// <summary>Makes the element under <see cref="loadId"/>.</summary>
        public SceneObject Place(Template template)
        {
            var element = template.Instantiate(loadId);
            element.Transform.LocalPosition = position;
            element.Transform.LocalEulerAngles = eulerAngles;
            return element;
        }
    }
}
