/*
 * Kinds of tip dialog, which select its buttons and texts.
 */
namespace LanternFair.Compliance;

public enum e_DialogType
{
    DEFAULT,
    REAL_NAME_REGISTER,
    TIME_LIMIT,
    PAYMENT_LIMIT,
    LOGIN_RETRY,
}
