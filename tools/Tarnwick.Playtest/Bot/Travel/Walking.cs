namespace Tarnwick.Playtest;

/// <summary>How the scripted player gets about on foot.</summary>
public static class Walking
{
    private const float TurnDegreesPerSecond = 720;
    private const int Attempts = 6;

    extension(Bot bot)
    {
        /// <summary>Finds a way round whatever is between, over steps and through open doors, but not up ladders.</summary>
        public void WalkTo(Vector3 point, float within = 0.6f) =>
            bot.WalkUntil(
                point,
                (feet, slack) =>
                    (feet - point).Flat.Length() < within + slack * 0.15f && Math.Abs(feet.Y - point.Y) < 1.5f + within,
                $"{point:0.0}"
            );

        public void WalkVia(params Vector3[] waypoints)
        {
            foreach (var point in waypoints)
                bot.WalkTo(point, within: 1);
        }

        /// <summary>Follows the valley's road, in stages short enough to plan.</summary>
        public void WalkRoadTo(float along)
        {
            bot.LeaveVan();
            var from = Valley.Road.Nearest(bot.Feet).Along;
            var stages = (int)(Math.Abs(along - from) / 25) + 1;
            for (var i = 1; i <= stages; i++)
                bot.WalkTo(Valley.Point(float.Lerp(from, along, (float)i / stages)), within: 3);
        }

        /// <summary>Walks towards a goal until its feet are in a place that suits. Slack is 0 when planning and 1 when there.</summary>
        public void WalkUntil(Vector3 goal, Func<Vector3, float, bool> suits, string what)
        {
            for (var attempt = 0; !suits(bot.Feet, 1); attempt++)
            {
                if (attempt == Attempts || bot.Engine.Ui.HasModal)
                    throw bot.Stuck($"Got stuck on the way to {what}");
                bot.Follow(
                    RouteFinder.Find(bot.Feet, goal, feet => suits(feet, 0))
                        ?? throw bot.Stuck($"Found no way to {what}")
                );
            }
        }

        public void LookAt(Vector3 point)
        {
            bot.WaitUntil(
                () => bot.TurnLeft(point).Length() < 0.2f,
                "the view to turn",
                3,
                () => bot.TurnTowards(point)
            );
            bot.Hands.StopLooking();
            bot.Frames(2);
        }

        /// <summary>One frame's turn, for keeping the view on something that moves.</summary>
        public void TurnTowards(Vector3 point)
        {
            var turn = bot.TurnLeft(point);
            turn /= Math.Max(1, turn.Length() / (TurnDegreesPerSecond * bot.FrameSeconds));
            bot.Hands.Look(turn / (bot.Player.cameraRotateSensitivity * bot.Player.Aim.gain));
        }

        /// <summary>Goes up a ladder and steps onto its deck or, from the deck, down it and away.</summary>
        public void Climb(SceneObject ladder)
        {
            var zone = ladder.AllBelow<Collider>().First(part => part.Owner.Tag == Tags.Ladder);
            var (foot, inward) = (zone.Owner.Position, zone.Owner.Forward);
            var top = foot with { Y = zone.Bounds.Max.Y - Foothold.StepHeight };
            var (bottom, deck) = (foot - inward * 1.3f, top + inward * 0.8f);
            var goesUp = bot.Feet.Y < (foot.Y + top.Y) / 2;
            var (from, to) = goesUp ? (bottom, deck) : (deck, bottom);

            bot.WalkTo(from, within: 0.15f);
            bot.LookAt(bot.Eye + (to - bot.Feet).Flat);
            // The hop off the last rung may carry the player past the spot before they land.
            var onwards = (to - from).Flat.Unit;
            bot.WaitUntil(
                () =>
                    bot.Player.IsGrounded
                    && Math.Abs(bot.Feet.Y - to.Y) < 1
                    && Vector3.Dot(bot.Feet - to, onwards) > -0.5f,
                $"the {(goesUp ? "top" : "foot")} of the ladder",
                seconds: 20,
                () => bot.Hands.Walk(Vector2.UnitY)
            );
            bot.Halt();
        }

        /// <summary>The degrees still to turn, right and up.</summary>
        private Vector2 TurnLeft(Vector3 point)
        {
            var (wanted, aim) = (Quaternion.Facing(point - bot.Eye).Angles, bot.Player.Aim);
            var pitch = Math.Clamp(Scalar.Turn(0, wanted.X), -aim.pitchLimit, aim.pitchLimit);
            return new Vector2(Scalar.Turn(aim.Yaw, wanted.Y), aim.Pitch - pitch);
        }

        // Gives up, for the caller to plan again, when a second passes without progress.
        private void Follow(List<Vector3> route)
        {
            var (next, progressAt) = (0, bot.PlayedSeconds);
            while (bot.PlayedSeconds - progressAt < 1 && !bot.Engine.Ui.HasModal)
            {
                for (; next < route.Count - 1 && (route[next] - bot.Feet).Flat.Length() < 0.45f; next++)
                    progressAt = bot.PlayedSeconds;
                var way = (route[next] - bot.Feet).Flat;
                if (next == route.Count - 1 && way.Length() < 0.12f)
                    break;

                var stick = Quaternion.Euler(0, -bot.Player.Aim.Yaw, 0) * way.Unit;
                bot.Hands.Walk(new Vector2(stick.X, stick.Z));
                bot.TurnTowards(bot.Eye + way);
                bot.Frames();
            }
            bot.Halt();
        }

        private void Halt()
        {
            bot.Hands.Walk(Vector2.Zero);
            bot.Hands.StopLooking();
            bot.Seconds(0.15f);
        }
    }
}
