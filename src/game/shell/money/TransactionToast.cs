/*
 * Maps a transaction result to a toast, with the caller supplying the wording for too little
 * money.
 */
using Tavix.ToastSystem;

namespace DataSystem.Money;

/// <summary>Tells the player how a transaction went.</summary>
internal static class TransactionToast
{
    public static void Show(MoneyTransactionResult result, bool notifyWhenSuccess, string notEnough)
    {
        // Only success can be silenced; a refusal or an error is shown whatever the flag says.
        if (result == MoneyTransactionResult.Success && !notifyWhenSuccess) return;
        string? message = result switch
        {
            MoneyTransactionResult.Success => "Payment success",
            MoneyTransactionResult.NotEnough => notEnough,
            MoneyTransactionResult.Cancel => "The transaction is canceled",
            MoneyTransactionResult.Error => "An error occurred, please try again later",
            _ => null,
        };
        // Null, or a result added later without a message, is logged and shows no toast.
        if (message != null) ToastMultiple.Show(message);
        else Log.Error($"Chưa code loại MoneyChangeResult này: {result}");
    }
}
