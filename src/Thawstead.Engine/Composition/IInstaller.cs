namespace Thawstead.Engine.Composition;

/// <summary>Tells a container what it holds.</summary>
public interface IInstaller
{
    void InstallBindings(Bindings bindings);
}
