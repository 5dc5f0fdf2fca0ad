namespace Thawstead.Game.Foundation.Feedback;

/// <summary>Lets the rules ask what the player sees, and point the view at something.</summary>
public interface ICameraService
{
    /// <summary>Moves the view's centre to the point; the player cannot move the view meanwhile.</summary>
    void SetDefaultCameraLookAt(Vector3 worldPosition, float time);

    /// <summary>Also zooms, from 0 for the closest view to 1 for the farthest.</summary>
    void SetDefaultCameraLookAtAndScale(Vector3 worldPosition, float scaleSize, float time);

    /// <summary>Zooms at once about the view's centre.</summary>
    void SetDefaultCameraScale(float cameraScale);

    /// <summary>The node of the camera that draws.</summary>
    Node GetTransform();

    /// <summary>The ground under the lower left, lower right, upper right and upper left corners of the view.</summary>
    Vector3[] GetFrustumCorners();
}
