/*
 * Passes the detection's entries and exits on to IsPlayerInTown and to the reveal queue, from
 * creation until destruction.
 */
namespace Quillfen;

/// <summary>The town's boundary. It tells those who care when the hero crosses it.</summary>
sealed class PlayerDetectionSenderToAnimation : Component
{
    internal required PlayerDetection _detection;

    private BuildingsAvailableToPurchase _purchase = null!;
    private IsPlayerInTown _inTown = null!;

    protected override void OnCreate()
    {
        _purchase = MonoServices.Get<BuildingsAvailableToPurchase>();
        _inTown = MonoServices.Get<IsPlayerInTown>();
        // A hero already inside is reported here, as the subscriptions below only catch later
        // crossings.
        if (_detection.Player.Exists())
            Entered();
        _detection.OnEntered += Entered;
        _detection.OnClosed += Left;
    }

    protected override void OnDestroyed()
    {
        _detection.OnEntered -= Entered;
        _detection.OnClosed -= Left;
    }

    private void Entered() => SetInsideTown(true);

    private void Left() => SetInsideTown(false);

    private void SetInsideTown(bool inside)
    {
        // Told first, so it is up to date when the next call starts a tour.
        _inTown.SetInsideTown(inside);
        _purchase.SetInsideTown(inside);
    }
}
