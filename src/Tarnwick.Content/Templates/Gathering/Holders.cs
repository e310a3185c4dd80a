/*
 * Builds an object with two child models, full and empty, and returns the CollectablesHolder rule
 * attached to it rather than the object itself. The bush and crate builders choose the meshes,
 * yield and collider, and Build assembles them. Both children are made first, because they go into
 * the object's tree and into the rule's fields, and so the rule refers to the models that are on
 * show.
 */
namespace Tarnwick.Content.Templates;

/// <summary>Bushes and crates. Each builder gives the rule; its <c>Owner</c> is the object to place.</summary>
public static class Holders
{
    public static CollectablesHolder BerryBush(int fruit = 2) =>
        Build(
            "Berry bush",
            HolderModels.FullBush,
            HolderModels.BareBush,
            new(ResourceType.Fruit, fruit),
            new SphereCollider { radius = 0.9f, centre = Vector3.Up * 0.6f }
        );

    public static CollectablesHolder VegetableCrate() =>
        Build(
            "Vegetable crate",
            HolderModels.FullCrate,
            HolderModels.EmptyCrate,
            new(ResourceType.Vegetable, 2),
            BoxCollider.Around(HolderModels.FullCrate.Bounds)
        );

    /// <summary>Anything that gives up its contents at a tap and then stands empty.</summary>
    public static CollectablesHolder Build(string name, Mesh full, Mesh empty, ResourceAmount yield, Collider body)
    {
        var filled = new SceneObject("Full").With(new MeshView(full) { drawDistance = 90 });
        // Starts switched off, so a new holder shows the full model alone. The collider belongs to
        // the parent and is not tied to either model.
        var emptied = new SceneObject("Empty") { IsOn = false }.With(new MeshView(empty) { drawDistance = 90 });
        return new SceneObject(name)
        {
            Layer = Layers.Interactable,
            Components = [body],
            Children = [filled, emptied],
        }.Add(
            new CollectablesHolder
            {
                withCollectableGO = filled,
                withoutCollectableGO = emptied,
                resourcesToCollect = [yield],
                fullInteractionText = $"Map1.Holder.{yield.resourceType}",
                emptyInteractionText = "Map1.Holder.EmptyText",
            }
        );
    }
}
