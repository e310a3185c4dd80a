/*
 * Builds a small playable scene on the engine of EngineTest: a ground block, the player's rig with
 * its canvas, and a Bot to drive them. The block is 2 high and centred at -1, which puts its top
 * at height 0, under the rig's feet.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The player's rig on a bare, level yard, standing at the origin and facing +Z.</summary>
public abstract class YardTest : EngineTest
{
    protected Bot Enter(bool touch = false, int fps = 50, Action<SceneObject>? equip = null)
    {
        Block(new(0, -1, 0), new(200, 2, 200));
        var ui = new MapCanvas();
        var rig = PlayerRig.Build(Vector3.Zero, 0, ui);
        rig.Add(ui.Canvas.Owner);
        // Runs before the rig joins the scene, so what it adds enters together with the rig.
        equip?.Invoke(rig);
        Root.Add(rig);
        return new Bot(Engine, new BotOptions { Touch = touch, Fps = fps });
    }

    protected SceneObject Block(Vector3 centre, Vector3 size, int layer = Layers.Ground) =>
        Root.Add(
            new SceneObject("Block")
            {
                Layer = layer,
                LocalPosition = centre,
                Components = [new BoxCollider { size = size }],
            }
        );
}
