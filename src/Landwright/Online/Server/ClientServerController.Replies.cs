/*
 * Turns an HTTP response into changes to the player's data and one callback. HandleFinishedRequest
 * refuses a missing response, a reply with an error and a malformed one, in that order; only then
 * does Apply write the records, the user id and the token. FullyResetData is a second, stricter
 * decode that a login or sync asks for after Apply has already merged the same user.
 */
using Newtonsoft.Json.Linq;

namespace Landwright.Online;

public sealed partial class ClientServerController
{
    /// <summary>In a dry run, replies are decoded into a record that is thrown away.</summary>
    PlayerData TargetRecord => b_dryRun ? new PlayerData() : PlayerData.Instance;

    void HandleFinishedRequest(HttpReply? response, Action<ServerReply> success, ServerFailure? failure)
    {
        if (response == null)
        {
            Fail(failure, ErrorCode.NO_INTERNET_CONNECTION);
            return;
        }
        DebugLog.Log($"CSC HandleFinishedRequest: {response.Status} {response.Reason}");
        var reply = ServerReply.Parse(response.Text);
        Log.Info($"request:{reply}");
        if ((reply.Error ?? FindFlaw(reply)) is { } error)
        {
            Fail(failure, error);
            return;
        }
        // Applied before the callback, which relies on it: the login step reads the token stored
        // here.
        Apply(reply);
        success(reply);
    }

    /// <summary>Decodes a reply on trial, so that a malformed one is refused before any of it reaches the player's record.</summary>
    static string? FindFlaw(ServerReply reply)
    {
        try
        {
            if (reply.GameProfile is { } catalogue)
                new GameProfile().DecodeJson(catalogue, new PlayerData());
            if (reply.User is { } user)
                PlayerData_Remote.Check(user);
            // The text is thrown away; the casts are made so that a uuid or token that is an
            // object or array throws here and not halfway through Apply.
            _ = (string?)reply.Result["uuid"] + (string?)reply.Result["token"];
            return null;
        }
        catch (Exception error) when (Utils.IsBadJson(error))
        {
            Log.Warning($"The server's reply is malformed: {error.Message}");
            return ErrorCode.SERVER_RETURNED_NULL;
        }
    }

    void Apply(ServerReply reply)
    {
        DecodeRecords(reply);
        // Only a JSON true counts, not 1 or "true". The refill follows the decoding so that it
        // also covers characters that this reply brought.
        if (reply.Result["eFull"] is JValue { Value: true })
            PlayerData.Instance.FullyRefillCharEnergy();
        if ((string?)reply.Result["uuid"] is { } uuid)
            AdoptUserId(uuid);
        if ((string?)reply.Result["token"] is { } token)
            AdoptToken(token);
    }

    void DecodeRecords(ServerReply reply)
    {
        if (reply.GameProfile is { } catalogue)
            cache_gameProfile.DecodeJson(catalogue, TargetRecord);
        if (reply.User is { } user)
            cache_playerData.DecodeJson(user, TargetRecord, reset: false);
    }

    /// <summary>Decodes the reply's user again, dropping whatever the server does not know of.</summary>
    void FullyResetData(ServerReply reply)
    {
        if (reply.User is not { } user)
            return;
        cache_playerData.DecodeJson(user, TargetRecord, reset: true);
        if (!b_dryRun)
            Log.Info($"<color=red>serverCoin</color>:{PlayerData.Instance.i_coins}");
    }
}
