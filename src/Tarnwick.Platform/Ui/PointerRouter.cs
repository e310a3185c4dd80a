/*
 * Route first lets Follow carry on the presses already held, then has Begin open one for a touch
 * that just came down, so a new press is not followed in the same pass. The presses list keeps
 * each target with its starting touch between calls. Last come hovering and the wheel, which go by
 * what is under the pointer now, not by who holds a press.
 */
namespace Tarnwick.Platform.Ui;

/// <summary>Gives each finger to the element it came down on, until it lifts or that element goes out of reach.</summary>
internal sealed class PointerRouter(UserInterface ui)
{
    private const float DragThreshold = 14;
    private const float WheelStep = 110;

    private readonly List<(Element Target, Touch Start)> presses = [];

    public void Route(InputState input)
    {
        // Runs backwards because Follow may remove the entry at i.
        for (var i = presses.Count - 1; i >= 0; i--)
            Follow(i, input.FindTouch(presses[i].Start.Id));
        for (var i = 0; i < input.Touches.Count; i++)
        {
            if (input.Touches[i].Phase == FingerPhase.Began)
                Begin(input, input.Touches[i]);
        }

        var pointed = input.IsPointerCaptured ? null : ui.ElementAt(input.Pointer);
        ui.Hovered = input.IsTouchMode ? null : pointed;
        if (input.Wheel != 0)
            ScrollerAround(pointed)?.Offset -= input.Wheel * WheelStep;
    }

    private static ScrollView? ScrollerAround(Element? element) =>
        element?.Owner.GetAbove<ScrollView>() is { MaxOffset: > 0 } scroller ? scroller : null;

    private static void End(Element target, Touch touch) => target.Call(_ => target.OnPointerUp(touch));

    private static void Start(Element target, Touch touch) => target.Call(_ => target.OnPointerDown(touch));

    private void Begin(InputState input, Touch touch)
    {
        var target = ui.ElementAt(touch.Position);
        // A press anywhere but on the focused element ends typing, even one that hits nothing.
        if (target != ui.Focused)
            ui.Focused = null;
        if (target is { AcceptsInput: false })
            target = ScrollerAround(target);
        if (target is null)
        {
            if (touch.Id == Touch.MouseId)
                input.ClickedIntoWorld();
            return;
        }
        presses.Add((target, touch));
        Start(target, touch);
    }

    private void Follow(int index, Touch? finger)
    {
        var (target, start) = presses[index];
        // A finger that is gone is reported with its starting touch, marked Lost.
        var touch = finger ?? start;
        if (finger is null || !ui.CanBeUsed(target))
            touch = touch with { Phase = FingerPhase.Lost };

        if (touch.Phase != FingerPhase.Lost && touch.Delta != Vector2.Zero)
        {
            // A drag that starts on a card in a list means the list.
            var dragged = Math.Abs(touch.Position.Y - start.Position.Y) > DragThreshold * ui.Scale;
            // The distance counts from the start of the press, not from the last frame: at scale 2
            // it must pass 28. The button then gets a Lost ending, and the scroller takes over
            // with drags but no OnPointerDown.
            if (dragged && target is Button && ScrollerAround(target) is { } scroller)
            {
                End(target, touch with { Phase = FingerPhase.Lost });
                target = scroller;
                presses[index] = (target, start);
            }
            Drag(target, touch);
        }
        if (touch.IsLifted)
        {
            // Removed before the callback, so the press is already gone when OnPointerUp runs.
            presses.RemoveAt(index);
            End(target, touch);
        }
    }

    // Unlike a press this happens every frame, so it goes without a closure.
    private static void Drag(Element target, Touch touch)
    {
        try
        {
            target.OnPointerDrag(touch);
        }
        catch (Exception fault)
        {
            Engine.Current.ReportFault(target.Owner, fault);
        }
    }
}
