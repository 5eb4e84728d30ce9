-- Times are server time, as 'yyyy-MM-dd HH:mm:ss'.
CREATE TABLE profiles (
    userID          TEXT PRIMARY KEY,
    deviceID        TEXT NOT NULL,
    playerName      TEXT NOT NULL,
    playerAvatarURL TEXT NOT NULL,
    playerLat       TEXT NOT NULL,
    playerLng       TEXT NOT NULL,
    playerPlatform  TEXT NOT NULL,
    playerVersion   TEXT NOT NULL,
    cash            INTEGER NOT NULL,
    coins           INTEGER NOT NULL,
    profileText     TEXT NOT NULL,
    playerStateID   INTEGER NOT NULL,
    playerFBID      TEXT NOT NULL,
    playerGPID      TEXT NOT NULL,
    createdDate     TEXT NOT NULL,
    lastUpdated     TEXT NOT NULL
);
CREATE INDEX profilesByDevice ON profiles (deviceID);
CREATE INDEX profilesByFacebook ON profiles (playerFBID);
CREATE INDEX profilesByGoogle ON profiles (playerGPID);

CREATE TABLE presence (
    userID    TEXT PRIMARY KEY,
    latitude  REAL NOT NULL,
    longitude REAL NOT NULL,
    isActive  INTEGER NOT NULL,
    seenAt    TEXT NOT NULL
);

-- The Facebook accounts that have agreed to be found as friends. Their access tokens are not kept.
CREATE TABLE friendAccounts (
    userID     TEXT PRIMARY KEY,
    facebookID TEXT NOT NULL
);

CREATE TABLE pushTokens (
    deviceID TEXT PRIMARY KEY,
    userID   TEXT NOT NULL,
    token    TEXT NOT NULL
);

CREATE TABLE notifications (
    id           INTEGER PRIMARY KEY AUTOINCREMENT,
    userID       TEXT NOT NULL,
    type         INTEGER NOT NULL,
    heading      TEXT NOT NULL,
    detail       TEXT NOT NULL,
    gameName     TEXT NOT NULL,
    coins        INTEGER NOT NULL,
    gems         INTEGER NOT NULL,
    partnerEvent INTEGER NOT NULL,
    createdAt    TEXT NOT NULL,
    isHandled    INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX notificationsByUser ON notifications (userID, isHandled);
