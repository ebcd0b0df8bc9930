namespace Torvalline.Game.Frame;

/// <summary>A scene's pools of ready-made objects, one for each template and component type.</summary>
public sealed class GoPool : SimpleMonoSingleton<GoPool>
{
    readonly List<IElements> list = [];
    readonly Dictionary<string, IElements> dictionary = [];

    /// <summary>A pool, whatever its component type.</summary>
    public interface IElements
    {
        void OnDestroy();
    }

    public IElements this[int index] => list[index];

    public IElements? this[string name] => dictionary.GetValueOrDefault(name);

    /// <summary>Null when the pool holds another component type.</summary>
    public Elements<T>? Get<T>(int index) where T : class => this[index] as Elements<T>;

    public Elements<T>? Get<T>(string name) where T : class => this[name] as Elements<T>;

    /// <summary>Makes the template's pool, or tops it up to <paramref name="count"/>. Answers the pool's index.</summary>
    public int AddPool<T>(Template template, int count, string? name = null) where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is Elements<T> existing && existing.Template == template)
            {
                existing.Add(count - existing.Count);
                return i;
            }
        }

        var pool = new Elements<T>(Transform, template);
        if (!string.IsNullOrEmpty(name))
            dictionary.Add(name, pool);
        list.Add(pool);

        // An element's creation hook may add pools of its own, so the index is taken first.
        int index = list.Count - 1;
        pool.Add(count);
        return index;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (MonoSingletonManager.willBeTerminated)
            return;

        list.ForEach(pool => pool.OnDestroy());
        list.Clear();
        dictionary.Clear();
    }

    /// <summary>One pooled object, with the component that its users want.</summary>
    public sealed class Element<T>(SceneObject go, T comp)
    {
        public SceneObject Go { get; } = go;
        public T Comp { get; } = comp;
    }

    /// <summary>One pool. The element that was returned last is taken next.</summary>
    public sealed class Elements<T>(Transform home, Template template) : IElements where T : class
    {
        readonly List<Element<T>> pool = [];

        public Template Template { get; } = template;

        /// <summary>How many elements are resting in the pool.</summary>
        public int Count => pool.Count;

        public void Add(int count)
        {
            for (int i = 0; i < count; i++)
                pool.Add(New());
        }

        /// <summary>Takes an element out. It is left inactive, at the scene's root, for the caller to place.</summary>
        public Element<T> Get()
        {
            if (pool.Count == 0)
            {
                Log.Warning($"풀에 요소가 없습니다. 새로운 요소를 만들어 등록합니다. ({Template.Name})");
                Add(1);
            }

            var element = pool[0];
            pool.RemoveAt(0);
            element.Go.Transform.SetParent(null, keepWorldPose: false);
            return element;
        }

        public void Return(Element<T> element)
        {
            // Twice in the list, it would be handed to two users at once.
            if (IsInPool(element))
                return;

            element.Go.Transform.SetParent(home, keepWorldPose: false);
            element.Go.Active = false;
            pool.Insert(0, element);
        }

        public bool IsInPool(Element<T> element) => element.Go.Transform.Parent == home;

        public void OnDestroy() => pool.Clear();

        Element<T> New()
        {
            var go = Template.Instantiate(home);
            var element = new Element<T>(go, go.GetInChildren<T>()!);
            go.Active = false;
            if (element.Comp is IGoPoolUser<T> user)
                (user.MyPool, user.MyPoolElement) = (this, element);
            return element;
        }
    }
}
