/*
 * Gives each part of a link its own pending socket result and one way to report failures, on top
 * of the single routine that its base class runs.
 */
namespace Torvalline.Game.Net;

/// <summary>The connector, the receiver or the sender of one connection.</summary>
public abstract class NetworkModule(NetworkConnection connection) : NetworkModuleFoundation
{
    protected const string RestartOrRetry = "\nYES를 선택하면 게임을 다시 시작하고 NO를 선택하면 재접속을 시도합니다.";
    protected const string Retry = "\nOK를 선택하여 확인하면 서버에 재접속을 시도합니다.";
    protected const string LinkFailed = "에서 접속 장애가 발생했습니다.";

    protected readonly NetworkConnection connection = connection;
    protected NetworkAsyncCallbackResult result = new();

    public override void Stop()
    {
        // Ends the routine that polls the result first; a disposed SocketAsyncEventArgs cannot
        // begin another operation, hence the replacement.
        base.Stop();
        result.Dispose();
        result = new NetworkAsyncCallbackResult();
    }

    protected void Report(string failure, Exception? error, Action<bool> callback) => Error.Message(
        Error.Code.NetworkError, connection.name + failure, error, callback,
        Error.Where.Console | Error.Where.Report | Error.Where.MessageBox);
}
