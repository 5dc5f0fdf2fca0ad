namespace Thawstead.Workbench.Scenes;

/// <summary>A developers' scene, opened by <c>scene NAME</c>.</summary>
public interface IWorkbenchScene
{
    string Name { get; }

    void Build(SceneStage stage);
}
