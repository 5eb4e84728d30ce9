-- The event games that have entrants. They are copied here because an event leaves document 5 soon after its end.
CREATE TABLE jackpotGames (
    scoreID   TEXT PRIMARY KEY,
    eventName TEXT NOT NULL,
    gameID    INTEGER NOT NULL,
    isPaid    INTEGER NOT NULL,
    winners   INTEGER NOT NULL,
    endsAt    TEXT NOT NULL,
    isSettled INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE jackpotEntries (
    scoreID TEXT NOT NULL REFERENCES jackpotGames,
    userID  TEXT NOT NULL,
    name    TEXT NOT NULL,
    phone   TEXT NOT NULL, -- for the organiser alone; no reply holds it
    PRIMARY KEY (scoreID, userID)
);

CREATE TABLE jackpotScores (
    scoreID   TEXT NOT NULL,
    userID    TEXT NOT NULL,
    sessionID TEXT, -- null when the match had none
    points    INTEGER NOT NULL,
    playedAt  TEXT NOT NULL,
    UNIQUE (scoreID, userID, sessionID)
);
