/*
 * Judges sealed identity requests and keeps the latest answers for later queries. Authenticate
 * opens the request with Key, has IdentityNumber check the number, and stores the finished JSON
 * under the request's ai, where Query finds it. Connections are served concurrently, so both reach
 * the answers only under their lock.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Plinkaroo.Server;

/// <summary>Answers the real-name requests. Names and numbers are looked at and dropped; nothing is written anywhere.</summary>
sealed class IdentityDesk(Func<DateTime> now)
{
    const int BadRequest = 1;
    const int UnknownRequest = 2;
    const int RequestIdLength = 32;
    const int RememberedAnswers = 64;

    readonly OrderedDictionary<string, string> answers = [];

    /// <summary>The key that requests must be sealed with, new at every start.</summary>
    public string Key { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    public string Authenticate(string sealedRequest)
    {
        // One pattern turns away a request that did not open, an ai that is not 32 characters
        // long, a missing or empty name and a missing number. An empty number passes here and ends
        // as Failed below.
        if (Open(sealedRequest) is not { ai: { Length: RequestIdLength } ai, name.Length: > 0, idNum: { } number })
            return Error(BadRequest, "BAD REQUEST");
        // A malformed number is a finished check with the status Failed, not an error, so it is
        // remembered too.
        var answer = IdentityNumber.BirthDate(number, now()) is { } birthDate
            ? Result(AuthenticationResponse.Confirmed, PlayerIdentifier.Encode(birthDate) + Guid.NewGuid().ToString("N"))
            : Result(AuthenticationResponse.Failed, "");
        Remember(ai, answer);
        return answer;
    }

    public string Query(string ai)
    {
        lock (answers)
            return answers.TryGetValue(ai, out var answer) ? answer : Error(UnknownRequest, "NO SUCH REQUEST");
    }

    AuthenticationRequest? Open(string sealedRequest)
    {
        try
        {
            return AuthenticationSeal.Open(sealedRequest, Key) is { } json ? JsonSerializer.Deserialize<AuthenticationRequest>(json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void Remember(string ai, string answer)
    {
        lock (answers)
        {
            // A repeated ai overwrites its answer and keeps its place. The 65th different one
            // pushes out the entry at index 0, the earliest added.
            answers[ai] = answer;
            if (answers.Count > RememberedAnswers)
                answers.RemoveAt(0);
        }
    }

    static string Error(int code, string message) => JsonSerializer.Serialize(new AuthenticationResponse { errcode = code, errmsg = message });

    static string Result(int status, string pi) =>
        JsonSerializer.Serialize(new AuthenticationResponse { errmsg = "OK", data = new() { result = new() { status = status, pi = pi } } });
}
