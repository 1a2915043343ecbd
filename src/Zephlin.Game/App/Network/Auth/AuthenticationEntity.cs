/*
 * Manages the refresh token and turns the client's answers into the state held by AuthContext.
 * InitializeAsync comes first: it loads the stored record, moves a token left in the profile
 * document to protected storage, and hands the client the token together with
 * SaveRefreshTokenAsync for storing later ones. Sign-in and profile restoring meet in
 * AcceptProfileAsync, which saves the identity locally before it publishes the profile. When the
 * client reports that authorisation is lost, the state is emptied and AuthenticationRequired
 * fires.
 */
using System.Globalization;
using Newtonsoft.Json;
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Network;
using Zephlin.Scripts.UI;
using Zephlin.Scripts.UserProfile;
using JsonConverter = Zephlin.Scripts.Serialization.JsonConverter;
using ProfileData = Quorvane.Vestro.Shared.ProfileData;

namespace Zephlin.Scripts.App.Network.Auth;

/// <summary>Signs the pilot in, keeps the sign-in between runs and reacts when the backend withdraws it.</summary>
public sealed class AuthenticationEntity : BaseDisposable
{
    public const string AUTH_STORAGE_KEY = "AuthProfileData";

    private const float SUCCESS_SCREEN_DURATION_SECONDS = 0.7f;

    private readonly VestroApiClient _apiClient;
    private readonly AuthContext _authContext;
    private readonly IProfileRepository _profileRepository;
    private readonly ProtectedStorage _protectedStorage;
    private readonly UINavigator _navigator;
    private readonly FrameLoop _loop;
    private readonly CancellationToken _lifetime;
    /// <summary>
    /// Null until InitializeAsync has run, then the latest record, which SaveRefreshTokenAsync
    /// replaces whole.
    /// </summary>
    private AuthProfileData? _authProfileData;
    /// <summary>
    /// True while the profile document still has a sign-in record to be wiped. It falls only after
    /// the wipe is saved, so a failed attempt is repeated with the next token save.
    /// </summary>
    private bool _profileHoldsLegacyRecord;

    public AuthenticationEntity(
        VestroApiClient apiClient,
        AuthContext authContext,
        IProfileRepository profileRepository,
        ProtectedStorage protectedStorage,
        UINavigator navigator,
        FrameLoop loop
    )
    {
        _apiClient = apiClient;
        _authContext = authContext;
        _profileRepository = profileRepository;
        _protectedStorage = protectedStorage;
        _navigator = navigator;
        _loop = loop;
        _lifetime = new CancellationDisposable().AddTo(this).Token;

        authContext.SignInRequestedCommand.Subscribe(credentials => SignInAsync(credentials).Forget()).AddTo(this);
        apiClient.AuthorizationLost.Subscribe(_ => OnAuthorizationLost()).AddTo(this);
    }

    /// <summary>The boot step. A held refresh token counts as signed in even when the server is out of reach.</summary>
    public async Task InitializeAsync(CancellationToken cancellation)
    {
        if (_authProfileData is null)
        {
            // Read even when the protected record will win, because this call also sets
            // _profileHoldsLegacyRecord and so decides whether the old copy gets wiped.
            var legacyRecord = ReadLegacyRecord();
            _authProfileData = ReadProtectedRecord() ?? legacyRecord ?? new AuthProfileData();
        }
        // Saving writes a record with the refresh token alone, which drops an access token from
        // either source. A failure only warns: the token is in memory, and the boot goes on.
        if (!string.IsNullOrEmpty(_authProfileData.JwtToken) || _profileHoldsLegacyRecord)
            await WarnOnFailure(
                SaveRefreshTokenAsync(_authProfileData.RefreshToken),
                "[Authentication] Legacy token cleanup failed."
            );
        // Must come before RestoreProfileAsync, which does nothing unless the client has a refresh
        // token.
        _apiClient.InitializeAuthentication(_authProfileData.RefreshToken, SaveRefreshTokenAsync);

        cancellation.ThrowIfCancellationRequested();
        _lifetime.ThrowIfCancellationRequested();
        _authContext.IsAuthenticated.Value = false;
        // Emptied so that the restore below fetches the profile anew; it returns early when one is
        // present.
        _authContext.ServerProfile.Value = null;

        await RestoreProfileAsync(cancellation);
        // Set again after the restore, which signs in only on success. With the server out of
        // reach and a token held this gives true; with the backend on and no token, false.
        _authContext.IsAuthenticated.Value = !_apiClient.IsEnabled || _apiClient.HasRefreshToken;
    }

    /// <summary>Fetches the server profile if it is missing and can be had.</summary>
    public async Task RestoreProfileAsync(CancellationToken cancellation)
    {
        if (IsDisposed || !_apiClient.IsEnabled || !_apiClient.HasRefreshToken)
            return;
        // A sign-in under way will bring the profile itself, so a second fetch is not started
        // beside it.
        if (_authContext.ServerProfile.Value is not null || _authContext.IsRequestInProgress.Value)
            return;

        // The fetch stops when the caller cancels or when this entity is disposed, whichever
        // happens first.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(cancellation, _lifetime);
        var result = await _apiClient.GetProfileAsync(linked.Token);
        // The user is checked here because AcceptProfileAsync takes the name as present.
        if (result.IsSuccess && VestroApiClient.IsValidUser(result.Value.User))
            await AcceptProfileAsync(result.Value, linked.Token);
        else
            Log.Warning($"[Authentication] Profile synchronization failed. HTTP {result.StatusCode}.");
    }

    /// <summary>
    /// The token error is tested first: it is told by its text, and a status arm placed above could
    /// hide it behind a message about the server or the password.
    /// </summary>
    private static string GetSignInErrorMessage<T>(ApiResult<T> result) =>
        result switch
        {
            { Error: VestroApiClient.TokenSaveError } => "Не удалось сохранить авторизацию на устройстве.",
            { StatusCode: >= HttpStatus.ServerError } => "Сервер временно недоступен.",
            { StatusCode: HttpStatus.None } => "Не удалось подключиться к серверу.",
            { StatusCode: HttpStatus.Unauthorized } => "Неверный логин или пароль.",
            _ => "Не удалось выполнить авторизацию.",
        };

    /// <summary>
    /// Takes a task already started and swallows its failure, cancellation included, so callers
    /// that must stop check their tokens afterwards.
    /// </summary>
    private static async Task WarnOnFailure(Task save, string warning)
    {
        try
        {
            await save;
        }
        catch (Exception)
        {
            Log.Warning(warning);
        }
    }

    private async Task SignInAsync(SignInCredentials credentials)
    {
        if (_authContext.IsRequestInProgress.Value)
            return;
        if (string.IsNullOrWhiteSpace(credentials.Login) || string.IsNullOrWhiteSpace(credentials.Password))
        {
            _authContext.ErrorMessage.Value = "Введите логин и пароль.";
            return;
        }

        // Set before the first await, so that a second press returns at the check above.
        // RestoreProfileAsync keeps out on it too.
        _authContext.IsRequestInProgress.Value = true;
        _authContext.ErrorMessage.Value = "";
        try
        {
            await CompleteSignInAsync(await _apiClient.SignInAsync(credentials.Login, credentials.Password, _lifetime));
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Cancellation skips this handler and shows no message. After disposal the context is
            // left alone, here and in the finally block.
            if (!IsDisposed)
                _authContext.ErrorMessage.Value = "Произошла ошибка при авторизации.";
            Log.Warning("[Authentication] Sign-in failed.");
        }
        finally
        {
            if (!IsDisposed)
                _authContext.IsRequestInProgress.Value = false;
        }
    }

    private async Task CompleteSignInAsync(ApiResult<SignInUserResponseData> result)
    {
        if (!result.IsSuccess)
        {
            _authContext.ErrorMessage.Value = GetSignInErrorMessage(result).ToUpperInvariant();
            return;
        }

        await AcceptProfileAsync(result.Value.Profile, _lifetime);
        // Reached only once the profile is accepted; if that throws, the form stays open and shows
        // the error.
        _navigator.CloseScreen<AuthScreenView>();
        // Awaited inside the sign-in, so IsRequestInProgress stays true until the success screen
        // has had its 0.7 s.
        await ShowAuthenticationSuccessAsync();
    }

    private async Task AcceptProfileAsync(ProfileData profile, CancellationToken cancellation)
    {
        var (id, name) = profile.User;
        _profileRepository.SetProfileInfo(new ProfileInfo(id.ToString(CultureInfo.InvariantCulture), name!));
        // A failed save costs only the stored copy; the sign-in still holds for this run.
        await WarnOnFailure(_profileRepository.SaveAsync(), "[Authentication] Profile save failed.");

        // Checked after the await, so that a cancelled call publishes nothing.
        cancellation.ThrowIfCancellationRequested();
        // Set before IsAuthenticated, so that whoever reacts to the flag finds the profile and its
        // user id in place.
        _authContext.ServerProfile.Value = profile;
        _authContext.IsAuthenticated.Value = true;
        _authContext.ErrorMessage.Value = "";
    }

    private async Task ShowAuthenticationSuccessAsync()
    {
        _navigator.OpenScreen<OperationStatusScreenView, OperationStatusScreenPayload>(
            new(OperationStatus.Success),
            UIScreenOpenMode.Overlay
        );
        await _loop.Delay(SUCCESS_SCREEN_DURATION_SECONDS, _lifetime);
        _navigator.CloseScreen<OperationStatusScreenView>();
    }

    private void OnAuthorizationLost()
    {
        _authContext.IsAuthenticated.Value = false;
        _authContext.ServerProfile.Value = null;
        _authContext.ErrorMessage.Value = "Авторизация больше не действительна. Войдите снова.";
        // Fired last, so that its listeners see the state already emptied and the message set.
        _authContext.AuthenticationRequired.Execute();
    }

    /// <summary>
    /// The record that an earlier installation left in the profile document, while it still holds a token. A damaged
    /// one is to be replaced too, and is reported without the reader's message, which may quote a token.
    /// </summary>
    private AuthProfileData? ReadLegacyRecord()
    {
        if (_profileRepository.GetStorageText(AUTH_STORAGE_KEY) is not { Length: > 0 } text)
            return null;

        AuthProfileData? record;
        try
        {
            record = JsonConverter.DeserializeFromJson<AuthProfileData>(text);
        }
        catch (Exception)
        {
            Log.Error("[Authentication] The sign-in record in the profile is unreadable and is removed.");
            // Marks the damaged text for wiping although it yields no token to carry over.
            _profileHoldsLegacyRecord = true;
            return null;
        }

        // The wiped record that SaveRefreshTokenAsync leaves has neither token, so it does not
        // count as legacy at the next start.
        _profileHoldsLegacyRecord = record is { RefreshToken.Length: > 0 } or { JwtToken.Length: > 0 };
        return _profileHoldsLegacyRecord ? record : null;
    }

    private AuthProfileData? ReadProtectedRecord()
    {
        try
        {
            return JsonConverter.DeserializeFromJson<AuthProfileData>(_protectedStorage.Read(AUTH_STORAGE_KEY) ?? "");
        }
        catch (JsonException)
        {
            // Malformed JSON counts as no record, and InitializeAsync falls back on the legacy one
            // or an empty one.
            return null;
        }
    }

    private async Task SaveRefreshTokenAsync(string? refreshToken)
    {
        _authProfileData = new AuthProfileData { RefreshToken = refreshToken };
        // The protected copy is written before the old one is wiped; if this throws, the token in
        // the profile document is still there for the next start.
        await _protectedStorage.WriteAsync(AUTH_STORAGE_KEY, JsonConverter.SerializeToJson(_authProfileData));

        // Tokens are renewed in flight too, where saving a profile that has not changed would only cost a frame.
        if (!_profileHoldsLegacyRecord)
            return;

        // Saved twice, because the preferences keep their previous copy and the old tokens would stay in it.
        _profileRepository.SetStorageData(AUTH_STORAGE_KEY, new AuthProfileData());
        await _profileRepository.SaveAsync();
        await _profileRepository.SaveAsync();
        // Reached only when both saves have succeeded.
        _profileHoldsLegacyRecord = false;
    }
}
