namespace Asterism.Engine;

/// <summary>The words that scenes and templates are written in. Each returns the object it was called on.</summary>
public static class SceneObjectBuilding
{
    extension(SceneObject self)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) self.Add(component);
            return self;
        }

        /// <summary>Adds children. In the interface, later ones are drawn over earlier ones of the same depth.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children) self.Add(child);
            return self;
        }

        // These are also used to put pooled objects in play, so none of them makes a closure.
        public SceneObject At(float x, float y, float z = 0) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.Transform.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float x = 0, float y = 0, float z = 0)
        {
            self.Transform.LocalRotation = Rotations.FromAngles(x, y, z);
            return self;
        }

        public SceneObject Scaled(float uniform) => self.Scaled(uniform, uniform, uniform);

        public SceneObject Scaled(float x, float y, float z)
        {
            self.Transform.LocalScale = new Vector3(x, y, z);
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        public SceneObject OnLayer(int layer)
        {
            self.Layer = layer;
            return self;
        }

        public SceneObject SwitchedOff()
        {
            self.SwitchOff();
            return self;
        }

        /// <summary>Adjusts a component that the object already has.</summary>
        public SceneObject Tune<T>(Action<T> change) where T : class
        {
            change(self.Get<T>());
            return self;
        }

        /// <summary>Names the object in passing, for a reference elsewhere in the tree.</summary>
        public SceneObject As(out SceneObject reference) => reference = self;
    }
}
