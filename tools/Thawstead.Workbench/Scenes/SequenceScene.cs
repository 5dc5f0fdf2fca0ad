namespace Thawstead.Workbench.Scenes;

/// <summary>The sequence machine at the keyboard: A walks, E finds an enemy, and each state says so in the log.</summary>
public sealed class SequenceScene : IWorkbenchScene
{
    public string Name => "sequence";

    public void Build(SceneStage stage)
    {
        stage.AddGround();
        stage.Frame(Vector3.Zero, 12);
        stage.Put(new Node("Sequence test").With(new SequenceTest()));
    }
}
