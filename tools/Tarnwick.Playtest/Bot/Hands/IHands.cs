namespace Tarnwick.Playtest;

/// <summary>How the scripted player works one kind of device. What is pushed stays pushed until it is changed.</summary>
public interface IHands
{
    /// <summary>Right in X and forward in Y, each from -1 to 1; zero lets go.</summary>
    void Walk(Vector2 stick);

    /// <summary>Moves the view in the coming frame, in mouse counts, right and up.</summary>
    void Look(Vector2 counts);

    void StopLooking();

    void Press(Button button);

    void Release(Button button);
}
