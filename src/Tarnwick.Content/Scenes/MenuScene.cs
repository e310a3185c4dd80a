/*
 * Assembles the menu scene in one pass: managers, daylight, the screens, the shore, then the camp
 * with its van, fire, fireflies and camera. The land and its scenery sit in lazy static fields, so
 * a later visit to the menu reuses them instead of surveying again. The van is built on a worker
 * thread meanwhile, and Build waits for it only when the camp needs it. OnlyToLookAt turns working
 * things into plain scenery, here and for the opening view of the map.
 */
using static Tarnwick.Content.Scenes.Flank;

namespace Tarnwick.Content.Scenes;

/// <summary>The main menu, over the van at a campfire by a tarn. It has a small land of its own, to be up quickly.</summary>
public static class MenuScene
{
    /// <summary>
    /// Measured along the road and aside from it. The negative aside puts the camp on the tarn's
    /// side of the road.
    /// </summary>
    private static readonly Site Camp = new(96, -19, 12, Footing.Grass);
    private static readonly Site Hearth = new(95, -16, 3.6f);
    /// <summary>
    /// Survey runs at the first use and not when the class is loaded, and its result is kept. It
    /// reads Camp and Hearth, which are set by then.
    /// </summary>
    private static readonly Lazy<Terrain> Ground = new(Survey);
    private static readonly Lazy<Scenery> Shore = new(() => new Scenery(Ground.Value));

    /// <param name="onceUp">Heavy work that should not hold up the first picture.</param>
    public static void Build(SceneObject root, Action? onceUp)
    {
        // Started before anything else, to overlap with the rest of this method. ParkedVan must
        // therefore touch nothing that is being built here in the meantime.
        var van = Task.Run(ParkedVan);
        root.Add(Managers.Lasting());
        root.Add(Managers.Host(new SettingsController()));
        var day = root.Add(Daylight.Build()).Require<DayNightCycle>();
        // The land darkens as it does in the valley, but here the sky keeps its sunset.
        (day.eveningFogColor, day.nightFogColor) = (Color.Hex(0xFFB884), Color.Hex(0xE8906E));
        (day.eveningLightIntensity, day.nightLightIntensity) = (0.35f, 0.2f);
        // Built before the menu, which takes its loader, but added after it.
        var loadingScreen = LoadingScreen.Build(out var loading);
        root.Add(MenuScreen.Build(loading).Owner);
        root.Add(loadingScreen.Owner);
        root.Add(OnlyToLookAt(Shore.Value.Build("Shore")));
        root.Add(ValleyLand.Horizon());

        // The camp's Z runs away from the camera, towards the sunset.
        var camp = root.Add(new SceneObject("Camp").At(Ground.Value.Point(Camp.Along, Camp.Aside), yaw: 300));
        var fire = Campfires.Build("menu");
        fire.isOn = true;
        camp.Add(fire.Owner.At(new(0.7f, 0, -3.2f), yaw: 10));
        // Result blocks until the worker is done, and a failure in ParkedVan surfaces here,
        // wrapped in an AggregateException.
        camp.Add(van.Result.At(new(4.1f, 0, 1.4f), yaw: 150));
        camp.Add(Fireflies());
        camp.With(
            new MeshView(MenuCamp.Supper),
            new MeshView(MenuCamp.Sward) { material = Material.Turf, castsShadow = false }
        );

        // The eye stands 12.5 behind the camp's centre and looks along its Z, tipped by 2.5
        // degrees. MenuView sits on the parent object, so the eye keeps this offset within it.
        var camera = new Camera { fieldOfView = 44 };
        var eye = new SceneObject("Eye") { LocalPosition = new(0, 1.9f, -12.5f), LocalAngles = new(-2.5f, 0, 0) };
        camp.Add(new SceneObject("View") { Children = [eye.With(camera)] })
            .Add(
                new MenuView
                {
                    camera = camera,
                    onceUp = onceUp,
                    timeOfDay = 0.655f,
                }
            );
    }

    /// <summary>
    /// Lays out a short, straight road and measures everything else from it, so the road has to
    /// come first. The two joins bound the land, the second one where the road reaches the chunk's
    /// span.
    /// </summary>
    private static Terrain Survey()
    {
        var road = new Road([(0, 0), (180, 0)], [(0, 0), (176, 0)]);
        Stretch[] stretches =
        [
            Stretch.Join(0),
            new(45, Slope(80, 5), Slope(8, 4), Biome.Meadow),
            new(150, Slope(80, 8), Slope(8, 4), Biome.Meadow),
            Stretch.Join(road.AlongAtZ(ChunkLand.Span)),
        ];
        // The points run from 72 to 138 along the road, on both sides of the camp's 96, and lie 52
        // to 62 aside against its 19. The water is thus beyond the camp as seen from the road.
        var tarn = new Waterway(
            -0.9f,
            [
                (road.Point(72, -52), 14, 0.2f, 0.2f),
                (road.Point(106, -62), 25, 0.2f, 0.2f),
                (road.Point(138, -56), 14, 0.2f, 0.2f),
            ]
        );
        return new Terrain(
            new LandPlan(road, stretches)
            {
                Sites = [Camp, Hearth],
                Waters = [tarn],
                Seed = 3,
            }
        );
    }

    /// <summary>
    /// Runs on a worker thread, so it works only on the van it has just built and returns it
    /// unattached; Build places it in the camp.
    /// </summary>
    private static SceneObject ParkedVan()
    {
        var van = Vans.Camper.Build();
        // The with expression makes a tinted copy for each window, so the shared glass material
        // stays as it is for other users.
        foreach (var window in van.AllBelow<MeshView>().Where(view => view.material == Material.Glass))
            window.material = Material.Glass with { Tint = new(1.9f, 1.05f, 0.36f, 1.7f), Glow = 1 };
        // Lights outlive the stripping below, so the headlamps have to be switched off here.
        van.Find("Headlamps").IsOn = false;
        van.Find("Cabin lamp").Require<Light>().intensity = 2;
        // The shade is added after the loop and the stripping, so it keeps the plain glass and is
        // not tinted with the windows.
        return OnlyToLookAt(van)
            .With(new MeshView(MenuCamp.VanShade) { material = Material.Glass, castsShadow = false });
    }

    /// <summary>Strips a thing of all but its meshes and lights.</summary>
    public static SceneObject OnlyToLookAt(SceneObject thing)
    {
        // Works on the object handed in and returns that same object, for chaining. A component
        // that has to survive must be added afterwards.
        foreach (var part in thing.AllBelow<Component>().Where(part => part is not (MeshView or Light)))
            part.Destroy();
        return thing;
    }

    /// <summary>
    /// Nine a second, living 5 seconds, keep about 45 in the air. They shrink to a third of their
    /// size and fade to nothing, so none blinks out.
    /// </summary>
    private static SceneObject Fireflies() =>
        Emitters.Upwards(
            new ParticleEmitter
            {
                look = ParticleLook.Glow,
                perSecond = 9,
                lifetime = 5,
                speed = 0.18f,
                spread = 120,
                radius = 9,
                startSize = 0.09f,
                endSize = 0.03f,
                startColor = Color.Hex(0xF4FF9A),
                endColor = Color.Hex(0xC8F060).WithAlpha(0),
            },
            height: 0.8f
        );
}
