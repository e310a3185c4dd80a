/*
 * Loads an action set from JSON embedded in the assembly and gives typed access to its Vehicle and
 * Camera maps. The constructor builds both views over maps of the one asset, so enabling, masking
 * or limiting devices through this class acts on the same state that the views read. Enumerating
 * the object walks the actions map by map, and FindAction searches in that order.
 */
using System.Collections;

namespace Tarnwick.Game.Vehicles;

/// <summary>The driving and camera actions, with the bindings of the JSON file beside this one.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1710", Justification = "The plural says it.")]
public sealed class Torq_InputActions : IEnumerable<BoundAction>, IDisposable
{
    public Torq_InputActions()
    {
        // The resource name must match exactly, since a null stream makes the StreamReader
        // constructor throw.
        using var text = new StreamReader(
            typeof(Torq_InputActions).Assembly.GetManifestResourceStream("Torq_InputActions.json")!
        );
        asset = ActionSet.FromJson(text.ReadToEnd());
        Vehicle = new VehicleActions(asset.Require("Vehicle"));
        Camera = new CameraActions(asset.Require("Camera"));
    }

    public interface IVehicleActions
    {
        void OnThrottle(BoundAction action);
        void OnBrake(BoundAction action);
        void OnSteering(BoundAction action);
        void OnHandbrake(BoundAction action);
    }

    public interface ICameraActions
    {
        void OnOrbit(BoundAction action);
    }

    public ActionSet asset { get; }
    public VehicleActions Vehicle { get; }
    public CameraActions Camera { get; }

    public Binding? bindingMask
    {
        get => asset.Mask;
        set => asset.Mask = value;
    }

    public IReadOnlyList<string>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IEnumerable<Binding> bindings => asset.Maps.SelectMany(map => map.Bindings);
    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;
    /// <summary>
    /// Each scheme is looked up on first use and then kept; a name missing from the asset makes
    /// that first read throw.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => field ??= Scheme("Keyboard Mouse");
    public ControlScheme GamepadScheme => field ??= Scheme("Gamepad");
    public ControlScheme G920Scheme => field ??= Scheme("G920");
    public ControlScheme OculusQuestScheme => field ??= Scheme("Oculus Quest");

    public void Enable() => asset.Maps.ForEach(map => map.Enable());

    public void Disable() => asset.Maps.ForEach(map => map.Disable());

    public void Dispose() => Disable();

    public bool Contains(BoundAction action) => asset.Maps.Exists(map => map.Actions.Contains(action));

    /// <summary>
    /// A name shared by two maps yields the action of the earlier map; an id can be passed to tell
    /// them apart. No match gives null, or an exception if asked for.
    /// </summary>
    public BoundAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        this.FirstOrDefault(action => action.Name == nameOrId || action.Id == nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action \"{nameOrId}\".") : null);

    /// <summary>The place among <see cref="bindings"/> of the first that matches the mask, or -1.</summary>
    public int FindBinding(Binding mask, out BoundAction? action)
    {
        // The index counts across all the maps: if the first map has six bindings, the first
        // binding of the second map is number 6. The action is then found from the binding's
        // Action text, so it follows FindAction's rule for shared names.
        var all = bindings.ToList();
        var index = all.FindIndex(binding => binding.Matches(mask));
        action = index < 0 ? null : FindAction(all[index].Action);
        return index;
    }

    public IEnumerator<BoundAction> GetEnumerator() => asset.Maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private ControlScheme Scheme(string name) => controlSchemes.First(scheme => scheme.Name == name);

    public sealed class VehicleActions(ActionMap map) : ActionMapView<IVehicleActions>(map)
    {
        public BoundAction Throttle { get; } = map.Require("Throttle");
        public BoundAction Brake { get; } = map.Require("Brake");
        public BoundAction Steering { get; } = map.Require("Steering");
        public BoundAction Handbrake { get; } = map.Require("Handbrake");

        /// <summary>
        /// Each action must be paired with its own callback here; one left out of the list would
        /// never reach the listener.
        /// </summary>
        protected override (BoundAction, Action<BoundAction>)[] HandlersOf(IVehicleActions listener) =>
            [
                (Throttle, listener.OnThrottle),
                (Brake, listener.OnBrake),
                (Steering, listener.OnSteering),
                (Handbrake, listener.OnHandbrake),
            ];
    }

    public sealed class CameraActions(ActionMap map) : ActionMapView<ICameraActions>(map)
    {
        public BoundAction Orbit { get; } = map.Require("Orbit");

        protected override (BoundAction, Action<BoundAction>)[] HandlersOf(ICameraActions listener) =>
            [(Orbit, listener.OnOrbit)];
    }
}
