using BeatDuel.LocalBackend;

// dotnet run --project tools/BeatDuel.LocalBackend -- FOLDER [PORT]
// The identifiers it accepts come from the same variables the game reads.
if (args.Length < 1 || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine("Usage: BeatDuel.LocalBackend FOLDER [PORT]  (FOLDER holds ads_master.json, songs/, all_songs.json and pictures)");
    return 2;
}
int port = args.Length > 1 && int.TryParse(args[1], out int p) ? p : 5080;
var identity = new BackendIdentity(
    Environment.GetEnvironmentVariable("BEATDUEL_BACKEND_KEY") ?? "",
    Environment.GetEnvironmentVariable("BEATDUEL_BACKEND_CREDENTIAL") ?? "",
    Environment.GetEnvironmentVariable("BEATDUEL_BACKEND_SECRET") ?? "");
if (identity.ApiKey == "" || identity.Credential == "" || identity.CredentialSecret == "")
{
    Console.Error.WriteLine("Set BEATDUEL_BACKEND_KEY, BEATDUEL_BACKEND_CREDENTIAL and BEATDUEL_BACKEND_SECRET first.");
    return 2;
}
var app = LocalBackend.Build(args[0], identity, port);
await app.StartAsync();
Console.WriteLine("Local backend serving " + Path.GetFullPath(args[0]) + " at " + LocalBackend.Address(app));
await app.WaitForShutdownAsync();
return 0;
