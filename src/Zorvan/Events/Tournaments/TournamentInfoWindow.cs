/*
 * Lays out a tournament's rules as four pictures with captions, taking the title, invitation,
 * points icon and points rule from the kind so that both tournaments share one layout.
 */
using Zorvan.UI.Characters;

namespace Zorvan.Events.Tournaments;

/// <summary>The rules of a tournament.</summary>
public abstract class TournamentInfoWindow(TournamentKind kind) : InfoWindow(
    T.GetString(kind.Title),
    T.GetString(kind.Invitation),
    (new Dog(DogMood.Cheering, 210).At(-12, 0), T.GetString("Win levels")),
    (Heap(kind.PointsIcon), T.GetString(kind.PointsRule)),
    (new PodiumView(kind.Emblem).Scaled(0.8f), T.GetString("Climb to the top of the table")),
    (new GiftBox(200), T.GetString("The higher your place, the bigger your prize!")))
{
    /// <summary>
    /// Mirrored offsets and tilts balance the small icons around the large one, and their unequal
    /// floating keeps them from moving in step.
    /// </summary>
    private static Node Heap(Sprite icon) =>
    [
        new Image(icon, 100).At(-68, -44).Rotated(18).Floating(5, 1.6f),
        new Image(icon, 100).At(68, -44).Rotated(-18).Floating(5, 1.1f),
        new Image(icon, 156).At(0, 12).Floating(),
    ];
}
