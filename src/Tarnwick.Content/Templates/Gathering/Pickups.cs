namespace Tarnwick.Content.Templates;

/// <summary>The things that lie about to be picked up. None has a body, so each stays exactly where it was put.</summary>
public static class Pickups
{
    // A ball of this size takes the aim, however thin the model inside it.
    private const float AimRadius = 0.55f;

    private static readonly Material Eyecatching = new() { Glow = 0.22f };

    private static readonly Dictionary<ResourceType, Template> Resources = Enum.GetValues<ResourceType>()
        .ToDictionary(
            type => type,
            type => new Template(() =>
                Build($"{type}", ResourceModels.Of(type), new CollectableItem { resourcesToCollect = [new(type, 1)] })
            )
        );

    /// <summary>One food, and energy.</summary>
    public static Template Hamper { get; } = new(() => Build("Hamper", ResourceModels.Hamper, new Food()));

    /// <summary>Five scrap.</summary>
    public static Template ScrapHeap { get; } =
        new(() => Build("Scrap heap", ResourceModels.ScrapHeap, new ScrapMetal()));

    public static Template Pile { get; } =
        new(() => Build("Pile", ResourceModels.Pile, new CollectableItem(), aimRadius: 0.32f).With(new PileLanding()));

    /// <summary>One unit of a resource.</summary>
    public static Template Of(ResourceType type) => Resources[type];

    private static SceneObject Build(string name, Mesh mesh, Collectable collectable, float aimRadius = AimRadius)
    {
        // It lies larger than life, and shrinks to sit on the palm.
        var size = mesh.Bounds.Size;
        collectable.holdScale = 0.27f / Math.Max(size.Y, Math.Max(size.X, size.Z));
        collectable.holdPositionOffset = new Vector3(0.22f, -0.19f, 0.6f);
        collectable.holdRotationOffset = new Vector3(-8, 15, 0);
        collectable.holdSwapSpeed = 16;

        var glint = new ParticleEmitter
        {
            look = ParticleLook.Glow,
            perSecond = 1.6f,
            capacity = 3,
            lifetime = 1.4f,
            speed = 0.4f,
            radius = 0.2f,
            startSize = 0.07f,
            endSize = 0.03f,
            startColor = Palette.Lamplight,
            endColor = Palette.Lamplight.WithAlpha(0),
        };
        return new SceneObject(name)
        {
            Layer = Layers.Item,
            Components =
            [
                new MeshView(mesh) { material = Eyecatching, drawDistance = 70 },
                new SphereCollider { radius = aimRadius, centre = Vector3.Up * size.Y / 2 },
                collectable,
            ],
            Children = [Emitters.Upwards(glint, size.Y)],
        };
    }
}
