using Zorvan.Backend.Profile;

namespace Zorvan.Backend.Linking;

/// <summary>A save has been held back because another device saved the linked profile meanwhile: the player chooses which goes on.</summary>
public sealed class OfferChangedProfileCommand(ChangedProfileQuestion question, SavePlayerProfileSignal saveProfile) : ICommand<UserState>
{
    public void Execute(UserState changed) => question.Ask(changed, onDecline: saveProfile.Fire);
}
