/*
 * Remembers one queue of shadow casters with its fit, then asks whether those shadows still show a
 * second queue that differs in one respect. Camp builds the same three casters afresh each time
 * and Queue turns them into a DrawQueue, so equality has to be found by content and not by object.
 * Mesh, placing, number of casters and fit matter, while colour does not.
 */
using System.Runtime.CompilerServices;
using Thawstead.Desktop.Rendering;
using Thawstead.Engine.Graphics;

namespace Thawstead.Tests.Desktop;

/// <summary>The still shadows are kept only while nothing that throws them has changed.</summary>
public sealed class StillShadowsTests
{
    // Meshes stand in by identity alone, so they need no graphics card.
    private static readonly GpuMesh Pine = (GpuMesh)RuntimeHelpers.GetUninitializedObject(typeof(GpuMesh));
    private static readonly GpuMesh Hut = (GpuMesh)RuntimeHelpers.GetUninitializedObject(typeof(GpuMesh));
    private static readonly Matrix4x4 Fit = Matrix4x4.CreateScale(0.01f);

    public static TheoryData<string, bool> Changes =>
        new()
        {
            { "nothing", true },
            { "a pine moved", false },
            { "a pine gone", false },
            { "a pine more", false },
            { "a hut where a pine stood", false },
            { "the view", false },
            { "only the tint", true },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void KeepsTheShadowsOnlyWhileNothingChanged(string change, bool kept)
    {
        var shadows = new StillShadows();
        shadows.Remember(Queue(Camp()), Fit);

        // A fresh list leaves the remembered queue untouched by the edits below. They rely on the
        // order of Camp: pines at 0 and 1, the hut at 2.
        var camp = Camp();
        var fit = Fit;
        switch (change)
        {
            case "a pine moved":
                // Moves the pine by a hundredth only, from 2 to 2.01, so a loose comparison would
                // miss it.
                camp[1] = (Pine, Copy(new Vector3(3, 0, 2.01f)));
                break;
            case "a pine gone":
                camp.RemoveAt(1);
                break;
            case "a pine more":
                camp.Add((Pine, Copy(new Vector3(9, 0, 9))));
                break;
            case "a hut where a pine stood":
                // Keeps the placing and the number of casters, so only the mesh can give the
                // change away.
                camp[0] = (Hut, camp[0].Copy);
                break;
            case "the view":
                fit = Matrix4x4.CreateScale(0.011f);
                break;
            case "only the tint":
                // Stands where Camp puts the hut and differs only in being red instead of white. A
                // shadow has no colour, so redrawing would be wasted.
                camp[2] = (Hut, new Instance(Matrix4x4.CreateTranslation(5, 0, 5), Color.Hex(0xFF0000)));
                break;
        }
        Assert.Equal(kept, shadows.Shows(Queue(camp), fit));
    }

    /// <summary>
    /// Without a Remember first, the answer must be no even for an ordinary queue, or a map that
    /// was never drawn would be used.
    /// </summary>
    [Fact]
    public void NothingIsShownBeforeItIsDrawn() => Assert.False(new StillShadows().Shows(Queue(Camp()), Fit));

    private static List<(GpuMesh Mesh, Instance Copy)> Camp() =>
        [(Pine, Copy(new Vector3(1, 0, 2))), (Pine, Copy(new Vector3(3, 0, 2))), (Hut, Copy(new Vector3(5, 0, 5)))];

    private static Instance Copy(Vector3 place) => new(Matrix4x4.CreateTranslation(place), Color.White);

    private static DrawQueue Queue(List<(GpuMesh Mesh, Instance Copy)> casters)
    {
        var queue = new DrawQueue();
        foreach (var (mesh, copy) in casters)
            queue.Add(new DrawKey(mesh), copy);
        return queue;
    }
}
