namespace Thawstead.Game.Events.Tutorial;

/// <summary>One step of the tutorial while it plays: it shows the way, and says when it has been taken.</summary>
public abstract class TutorialStep(TutorialStepData data)
{
    public TutorialStepData Data { get; } = data;

    /// <summary>Asked once a frame, after everything else has moved.</summary>
    public abstract bool IsCompleted { get; }

    /// <summary>Shows the pointers and listens for what the step waits on.</summary>
    public abstract void Run();

    /// <summary>Takes the pointers away; it may be called more than once.</summary>
    public abstract void Stop();

    public virtual void Tick(float deltaTime) { }

    public T? GetData<T>()
        where T : TutorialStepData => Data as T;
}
