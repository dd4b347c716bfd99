/*
 * Lets the player open an account by name or by code, and hands its token to whoever awaits
 * Outcome. Both rows of the first page submit through SubmitAsync, which locks the page, waits for
 * the accounts server and then shows a problem, closes the sheet or, for a new account, puts the
 * account's code in place of the rows. Destroying the sheet is what completes Outcome, with
 * whatever _token holds at that moment.
 */
using Zorvan.UI.Characters;

namespace Zorvan.Backend.Facebook.Sdk;

/// <summary>
/// The SDK's dialog: a name makes a new account and a code opens an existing one.
/// It stands outside the window stack, because it must lie over the spinner that waits for the login.
/// </summary>
public sealed class SignInSheet : View
{
    private const int MaxEntryLength = 50;
    private const float PopupWidth = 760;
    private const float ContentWidth = PopupWidth - 2 * Popup.SidePadding;
    private const float KeyWidth = 230;
    private const float KeyHeight = 62;
    /// <summary>
    /// A field, one gap and a key together fill the content width exactly.
    /// </summary>
    private const float FieldWidth = ContentWidth - KeyWidth - Theme.Gap;

    private readonly TaskCompletionSource<AccessToken?> _outcome = new();
    private readonly Label _problem = new Label(TextStyle.Body.Colored(Tone.Red.Lip)) { MaxLines = 1, Size = new Vector2(ContentWidth, 28) }.Hidden();
    private readonly IDevice _device;
    private readonly Popup _popup;
    private readonly Column _page;
    private readonly Label _notice = new(TextStyle.Body) { Align = Anchor.Left };
    /// <summary>
    /// Stays null until a request succeeds. It is already set while the code page shows, so closing
    /// the sheet there still logs the player in.
    /// </summary>
    private AccessToken? _token;

    public SignInSheet(AccountsClient accounts, IDevice device)
    {
        _device = device;
        SortOrder = SortOrders.Spinner + 1;
        _page = new Column(Theme.Gap)
        {
            Heading(T.GetString("New here? Choose a name")),
            Entry(NameField, Tone.Green, T.GetString("Create"), accounts.CreateAsync, T.GetString("Please enter a name")),
            Heading(T.GetString("Have an account? Enter its code")),
            Entry(CodeField, Tone.Blue, T.GetString("Sign in"), accounts.SignInAsync, T.GetString("No account has this code")),
            _problem,
        };
        _notice.Text = T.GetString("Sign in to keep your progress safe and carry on playing on any device.");
        _popup = new Popup(T.GetString("Sign in"), PopupWidth, ribbon: Tone.Blue) { Notice(), _page };
        // Single throws unless the popup holds exactly one close button, so a change to Popup's
        // buttons can break the sheet here.
        _popup.Descendants().OfType<CloseButton>().Single().Clicked += Destroy;
        this.Fill().Holding(new FrostedGlass(hidesDogs: false, dimsBars: true) { CatchesPresses = true }.Fill(), _popup);
    }

    public InputField NameField { get; } = new(FieldWidth, T.GetString("Your name")) { MaxLength = MaxEntryLength };
    public InputField CodeField { get; } = new(FieldWidth, T.GetString("Account code")) { MaxLength = MaxEntryLength };

    /// <summary>Ends when the sheet goes, for whatever reason, with the token of the account if one was opened.</summary>
    public Task<AccessToken?> Outcome => _outcome.Task;

    protected override void OnEnable()
    {
        _popup.ScaleTo(1, 0.25f, Ease.OutBack).From(0.7f).And(this.FadeTo(1, 0.13f).From(0));
        NameField.Focus();
    }

    /// <summary>
    /// SetResult throws on a task that has already ended, so this may run only once for a sheet.
    /// </summary>
    protected override void OnDestroy() => _outcome.SetResult(_token);

    private static Label Heading(string text) => new(TextStyle.Strong.Sized(24), text)
    {
        Align = Anchor.Left,
        MaxLines = 1,
        Size = new Vector2(ContentWidth - Theme.Gap, 36),
    };

    private Row Notice()
    {
        const float pictureWidth = 190;
        return new Row(2 * Theme.Gap)
        {
            new Stage(pictureWidth, 140)
            {
                new Dog(DogMood.Calm, 140).At(-44, 8),
                new Image(Sprites.Icon(Icons.KeyCard), 76).At(46, -18).Floating(),
            },
            _notice.Sized(ContentWidth - pictureWidth - 2 * Theme.Gap, 140),
        };
    }

    /// <summary>
    /// Enter in the field and a press on the button share one Submit. The entry is trimmed but not
    /// checked, so an empty one is sent too, and the refusal text appears only if the server turns
    /// it down.
    /// </summary>
    private Row Entry(InputField field, Tone tone, string action, Func<string, Task<SignInResult>> send, string refusal)
    {
        void Submit() => SubmitAsync(send, field.Text.Trim(), refusal).Forget();

        field.Submitted += Submit;
        field.Edited += _ => ShowProblem("");
        return new Row(Theme.Gap) { field, new Button(tone, action, Submit, KeyWidth, KeyHeight) };
    }

    private async Task SubmitAsync(Func<string, Task<SignInResult>> send, string entry, string refusal)
    {
        // The page's own lock serves as the busy flag: while one row waits for its answer, a
        // submit from either row is dropped.
        if (!_page.Interactable) return;

        ShowProblem("");
        (_page.Interactable, _page.Alpha) = (false, 0.6f);
        var result = await send(entry);
        // The player may close the sheet during the request. Outcome has then ended without a
        // token, and there is no page left to update.
        if (Destroyed) return;

        (_page.Interactable, _page.Alpha) = (true, 1);
        _token = result.Token;
        // A status of 400 or 401 shows the row's own refusal text. A timeout, a status of 500 or a
        // success whose body holds no usable session shows the connection text instead. With a
        // token, a code means that the account is new and must be shown before the sheet closes.
        if (_token is null) ShowProblem(result.Refused ? refusal : T.GetString("Please check your internet connection and try again"));
        else if (result.Code is { Length: > 0 } code) ShowCode(code);
        else Destroy();
    }

    /// <summary>The line takes room only while it has something to say, so that the sheet ends under its last row.</summary>
    private void ShowProblem(string text) => (_problem.Text, _problem.Active) = (text, text.Length > 0);

    /// <summary>
    /// Called with _token already set, so the continue button only has to destroy the sheet.
    /// </summary>
    private void ShowCode(string code)
    {
        var copy = new Button(Tone.Blue, T.GetString("Copy"), width: KeyWidth, height: KeyHeight);
        copy.Clicked += () => (_device.Clipboard, copy.Text) = (code, T.GetString("Copied"));
        var advice = T.GetString("Keep it safe! It is shown only once, and you need it to sign in again or on another device.");

        _notice.Text =
            T.GetString("Your account is ready! Your progress is kept safe, and you can carry on playing on any device.");
        // This takes the problem line away with the rows, so ShowProblem has nothing to show on
        // from here.
        _page.DestroyChildren();
        _page.Add(Heading(T.GetString("Your account code")));
        _page.Add(new Row(Theme.Gap)
        {
            new Image(Sprites.Well(), FieldWidth, KeyHeight)
            {
                new Label(TextStyle.Strong, code) { MaxLines = 1 }.Fill(Insets.Symmetric(Theme.Gap, 0)),
            },
            copy,
        });
        _page.Add(new Label(TextStyle.Body, advice).Sized(ContentWidth, 66));
        _page.Add(new Button(Tone.Green, T.GetString("Continue"), Destroy));
    }
}
