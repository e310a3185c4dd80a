namespace Tarnwick.Playtest;

/// <summary>How the scripted player follows the road in the van, by keys or by the on-screen pedals.</summary>
public sealed class Driver(Bot bot)
{
    private const float GentleBraking = 3;
    private const float StalledSeconds = 2.5f;
    private const int MostStalls = 3;

    private readonly HashSet<Key> held = [];
    private float stalledFor;

    /// <summary>In metres a second.</summary>
    public float TopSpeed { get; init; } = 17;

    /// <summary>How often it has been stuck and has had to back up.</summary>
    public int Stalls { get; private set; }

    private SceneObject Van => bot.Van.Owner;
    private Torq_Drivetrain Drive => Van.Require<Torq_Drivetrain>();
    private float Speed => Vector3.Dot(Drive.rigid.Velocity, Van.Forward);
    private float Along => Valley.Road.Nearest(Van.Position).Along;

    /// <summary>Takes the wheel and pulls up with the van's middle at a place on the valley's road, backing up to it if need be.</summary>
    public void DriveTo(float along, float aside = 0)
    {
        var way = along > Along ? 1 : -1;
        Go(
            () => Remaining() < 0.4f,
            $"the van to reach {along:0} m",
            30 + Remaining() / 3,
            () => (way * Pace(), Remaining() < 30 ? aside : 0)
        );

        float Remaining() => way * (along - Along);

        float Pace() =>
            Math.Min(way > 0 ? TopSpeed : 4, MathF.Sqrt(2 * GentleBraking * Math.Max(Remaining() - 1, 0.2f)));
    }

    /// <summary>Takes the wheel, follows the road, in the valley or beyond it, until something is so, and pulls up.</summary>
    public void DriveUntil(Func<bool> done, string what, float seconds) => Go(done, what, seconds, () => (TopSpeed, 0));

    /// <summary>Holds the throttle down against the hand brake until the battery gives out.</summary>
    public void RunFlat()
    {
        bot.TakeWheel();
        bot.WaitUntil(
            () => bot.Van.BatteryCharge <= 0,
            "the battery to run flat",
            140,
            () => Work(pedal: 1, steer: 0, handbrake: true)
        );
        Work(pedal: 0, steer: 0);
        bot.Frames();
    }

    private void Go(Func<bool> done, string what, float seconds, Func<(float Speed, float Aside)> aim)
    {
        var stallsBefore = Stalls;
        for (var isThere = false; !isThere; )
        {
            bot.ReadyVan();
            bot.TakeWheel();
            bot.WaitUntil(() => (isThere = done()) || bot.Van.BatteryCharge <= 0, what, seconds, Follow);
            Work(pedal: 0, steer: 0, handbrake: true);
            bot.WaitUntil(() => Math.Abs(Speed) < 0.1f || bot.Engine.Clock.IsStopped, "the van to stop");
            Work(pedal: 0, steer: 0);
            bot.Frames();
        }

        void Follow()
        {
            var (speed, aside) = aim();
            Control(speed, aside);
            stalledFor = Math.Abs(Speed) < 0.3f ? stalledFor + bot.Engine.Clock.Delta : 0;
            if (stalledFor < StalledSeconds)
                return;
            if (++Stalls - stallsBefore > MostStalls)
                throw bot.Stuck($"The van is stuck, waiting for {what}");
            for (; stalledFor > 0; stalledFor -= bot.FrameSeconds, bot.Frames())
                Control(-MathF.CopySign(3, speed), aside);
        }
    }

    /// <summary>One frame of making for a speed, negative in reverse, on a line to the right of the road's middle.</summary>
    private void Control(float speed, float aside)
    {
        // Like any driver it steers for a point further ahead the faster it goes.
        var (road, origin) = EndlessRoad.RoadAt(Van.Position);
        var way = Math.Sign(speed);
        var reach = 6.5f + 0.45f * Math.Abs(Speed);
        var target = origin + road.Point(road.Nearest(Van.Position - origin).Along + way * reach, aside);
        var seen = Van.PointToLocal(target);
        var wanted = Math.Clamp(seen.X / seen.Length() * 5, -1, 1);

        // A key gives all or nothing, so it is tapped to hold the wheel part of the way round.
        var wheel = Drive.inputProcessor.inputs.steerInput;
        var steer = Math.Abs(wanted) > Math.Abs(wheel) || wanted * wheel < 0 ? Math.Sign(wanted) : 0;
        var shortfall = way * (speed - Speed);
        Work(shortfall > 0 ? way : 0, Math.Abs(wanted) < 0.05f ? 0 : steer, handbrake: shortfall < -0.7f);
    }

    private void Work(int pedal, int steer, bool handbrake = false)
    {
        Hold(Key.W, "Throttle", pedal > 0);
        Hold(Key.S, "Brake", pedal < 0);
        Hold(Key.Space, "HandBrake", handbrake);

        // Letting go of one steering button straightens the wheel, so the other is pressed afterwards.
        Hold(Key.A, "SteerLeft", steer < 0 && !held.Contains(Key.D));
        Hold(Key.D, "SteerRight", steer > 0);
    }

    private void Hold(Key key, string button, bool pressed)
    {
        if (!(pressed ? held.Add(key) : held.Remove(key)))
            return;
        var devices = bot.Engine.Input.Devices;
        if (!bot.Options.Touch)
            (pressed ? (Action<Key>)devices.KeyDown : devices.KeyUp)(key);
        else if (bot.Engine.Ui.FindButton(button) is { } found)
            (pressed ? (Action<Button>)bot.Hands.Press : bot.Hands.Release)(found);
    }
}
