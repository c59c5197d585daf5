namespace Nerolith.Content;

/// <summary>
/// The words in which scenes and templates are written. A function makes a component on a fresh node and returns it;
/// the extensions adjust either and hand it on with its type, so that it can be kept in a field.
/// </summary>
public static partial class Kit
{
    /// <summary>A bare node that holds others.</summary>
    public static Node Group(string name, params IEnumerable<SceneObject> children) => new Node(name).Holding(children);

    /// <summary>A component on a node of its own, named after it.</summary>
    public static T Alone<T>(T component)
        where T : Component => new Node(component.GetType().Name).Add(component);

    /// <summary>Another template, to refer to. To build one in, take its <see cref="Copying.Copy"/>.</summary>
    public static T Template<T>(string path)
        where T : SceneObject => Resources.Require<T>(path);

    /// <inheritdoc cref="Template{T}"/>
    public static Node Template(string path) => Template<Node>(path);

    extension<T>(T self)
        where T : SceneObject
    {
        /// <summary>Adds components to the same node.</summary>
        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                self.Node.Add(component);
            return self;
        }

        /// <summary>Adds children, with their poses as local ones.</summary>
        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.Node.SetParent(self.Node, keepWorldPose: false);
            return self;
        }

        /// <summary>Sets whatever has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(self);
            return self;
        }

        public T Named(string name) => self.Set(it => it.Node.Name = name);

        public T At(float x, float y, float z = 0) => self.Set(it => it.Node.LocalPosition = new(x, y, z));

        public T Scaled(float scale) => self.Scaled(scale, scale);

        public T Scaled(float x, float y) => self.Set(it => it.Node.LocalScale = new(x, y, 1));

        public T Turned(float degrees) => self.Set(it => it.Node.LocalAngle = degrees);

        public T Inactive() => self.Set(it => it.Node.SetActive(false));
    }
}
