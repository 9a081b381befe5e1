namespace Hexbury.Content.Art;

/// <summary>Short ways to give an object a model and simple colliders. Each returns the object, so that calls chain.</summary>
public static class Props
{
    public static SceneObject Make(Mesh mesh, Material? material = null) => new SceneObject(mesh.Name).Drawn(mesh, material);

    extension(SceneObject owner)
    {
        public SceneObject Drawn(Mesh mesh, Material? material = null, Colour? tint = null)
        {
            owner.Add(new Model { Mesh = mesh, Material = material ?? Material.Plain, Tint = tint ?? Colour.White });
            return owner;
        }

        /// <summary>Adds a child that draws the mesh, and returns the child.</summary>
        public SceneObject Put(Mesh mesh, float x = 0, float y = 0, float z = 0, float yaw = 0, Material? material = null) =>
            owner.Add(Make(mesh, material)).At(x, y, z, yaw);

        public SceneObject At(float x, float y, float z, float yaw = 0)
        {
            (owner.LocalPosition, owner.LocalEuler) = (new Vector3(x, y, z), new Vector3(0, yaw, 0));
            return owner;
        }

        public SceneObject Scaled(float factor)
        {
            owner.LocalScale = new Vector3(factor);
            return owner;
        }

        /// <summary>Adds a solid box whose base is centred on (x, y, z).</summary>
        public SceneObject Solid(float width, float height, float depth, float x = 0, float y = 0, float z = 0,
            NavRole role = NavRole.Movable)
        {
            owner.Add(new BoxVolume
            {
                Size = new Vector3(width, height, depth),
                Centre = new Vector3(x, y + height / 2, z),
                Role = role,
            });
            return owner;
        }

        /// <summary>Adds a fixed box that walkers find their way round.</summary>
        public SceneObject Barrier(float width, float height, float depth, float x = 0, float y = 0, float z = 0) =>
            owner.Solid(width, height, depth, x, y, z, NavRole.Barrier);

        public SceneObject Trigger(float width, float height, float depth, float x = 0, float y = 0, float z = 0)
        {
            owner.Add(new BoxVolume
            {
                Size = new Vector3(width, height, depth),
                Centre = new Vector3(x, y + height / 2, z),
                IsTrigger = true,
            });
            return owner;
        }

        /// <summary>Marks every model on and below it as never moved, hidden or recoloured, so that they merge.</summary>
        public SceneObject Static()
        {
            foreach (var model in owner.AllBelow<Model>()) model.IsStatic = true;
            return owner;
        }

        public SceneObject Hidden()
        {
            owner.Hide();
            return owner;
        }
    }
}
