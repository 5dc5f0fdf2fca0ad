namespace Thawstead.Workbench.Shots;

/// <summary>Takes the pictures of one topic for <c>shots</c>.</summary>
public interface IShotScript
{
    void Shoot(Photographer photographer);
}
