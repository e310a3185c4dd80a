namespace Tarnwick.Playtest;

/// <summary>How the scripted player gets things into view and acts on them.</summary>
public static class Acting
{
    private const float ComfortableReach = 2.1f;

    extension(Bot bot)
    {
        /// <summary>Walks to where <paramref name="target"/> is in reach with nothing in the way, and looks at it.</summary>
        public void Face(SceneObject target)
        {
            var parts = target.Children.Where(child => child.Get<IInteractable>() is null).Prepend(target);
            Collider[] colliders =
            [
                .. parts.SelectMany(part => part.Components.OfType<Collider>()).Where(part => part.IsRunning),
            ];
            if (colliders.Length == 0)
                throw bot.Stuck($"{target.Name} has no collider to look at");

            var eye = Vector3.Up * PlayerRig.EyeHeight;
            bot.WalkUntil(
                colliders[0].Bounds.Centre - Vector3.Up,
                (feet, slack) => VisiblePoint(colliders, feet + eye, ComfortableReach + slack * 0.6f) is not null,
                target.Name
            );
            bot.LookAt(VisiblePoint(colliders, bot.Eye, 3) ?? throw bot.Stuck($"Lost sight of {target.Name}"));
        }

        /// <summary>Goes to something and taps or holds it, as its prompt asks.</summary>
        public void Act(Component target)
        {
            bot.Face(target.Owner);
            var controller = InteractionController.Instance ?? throw bot.Stuck("Nothing can be acted on in this scene");
            bot.WaitUntil(
                () => ReferenceEquals(controller.GetInteractableObject(), target),
                $"the prompt of {target.Owner.Name}",
                2
            );

            var acted = false;
            controller.OnInteracted += Note;
            bot.HoldButton("interact", () => acted, $"the hold on {target.Owner.Name}", seconds: 3);
            controller.OnInteracted -= Note;

            void Note(object? sender, EventArgs arguments) => acted = true;
        }

        /// <summary>Goes to something with the tool in hand, and holds the use button until the job is done.</summary>
        public void UseToolOn(SceneObject target, Func<bool> done, float seconds = 60)
        {
            bot.Face(target);
            bot.HoldButton("use", done, $"the work on {target.Name}", seconds);
        }
    }

    private static Vector3? VisiblePoint(Collider[] colliders, Vector3 eye, float reach)
    {
        foreach (var collider in colliders)
        {
            var bounds = collider.Bounds;
            if (bounds.DistanceTo(eye) > reach)
                continue;
            var nearest = Vector3.Clamp(eye, bounds.Min, bounds.Max);
            foreach (var share in (ReadOnlySpan<float>)[1, 0.6f, 0.25f])
            {
                var point = Vector3.Lerp(nearest, bounds.Centre, share);
                if (
                    Engine.Current.Physics.ObjectAlong(new Ray(eye, (point - eye).Unit), reach, Layers.Reachable)
                    == collider.Owner
                )
                    return point;
            }
        }
        return null;
    }
}
